using System.IO.Compression;
using System.Text;

namespace Rollcrest.Game;

/// <summary>Tables from the web: a zip of CSV files, each named for its table. It is only ever read in memory.</summary>
public sealed class TableBundle
{
    public const int MostBytes = 8 << 20;

    /// <summary>
    /// All the tables together, unpacked. The shipped ones come to 33 KB, so 4 MB leaves room for a hundred times the
    /// stages, items and road fragments, while a bundle that swells to more is stopped before it takes the memory.
    /// </summary>
    public const int MostUnpackedBytes = 4 << 20;
    const string VersionKey = "最小版本号";

    readonly List<Table> tables = [];

    /// <summary>The lowest local version that may use these tables; null when the bundle does not say.</summary>
    public float? MinimumVersion => Find<basics>()?.Entities.Find(row => row.key == VersionKey)?.value;

    /// <summary>Gives a built-in table the rows of its namesake here, if there is one.</summary>
    public void Replace(Table table)
    {
        if (tables.Find(own => own.Name == table.Name) is { } newer) table.TakeRowsOf(newer);
    }

    T? Find<T>() where T : Table => tables.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Null when the bytes are no zip, when any table in it is unreadable, when they unpack to too much, or when the
    /// tables would leave the game unplayable (<see cref="TableRules"/>). A cached bundle is opened the same way, since an
    /// older build may have kept one that this build would refuse.
    /// </summary>
    public static TableBundle? Open(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            var bundle = new TableBundle();
            var left = MostUnpackedBytes;
            foreach (var table in Replaceable())
            {
                if (zip.GetEntry(table.Name + ".csv") is not { } entry) continue;
                table.Fill(Unpack(entry, ref left));
                bundle.tables.Add(table);
            }
            if (TableRules.Refusal(bundle.InForce()) is not { } refusal) return bundle;
            EngineLog.Error($"The table bundle is refused: {refusal}.");
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or IOException or NotSupportedException or ArgumentException)
        {
            EngineLog.Error($"The table bundle is unreadable: {error.Message}");
            return null;
        }
    }

    /// <summary>The name under which the game's own copy of a table is found among the assets.</summary>
    public static string BuiltInName(string table) => "tables/" + table;

    /// <summary>What would be in force with these tables: each from the bundle, or else the game's own.</summary>
    Table[] InForce() =>
        [.. Replaceable().Select(blank => tables.Find(own => own.Name == blank.Name) ?? Assets.Find<Table>(BuiltInName(blank.Name)) ?? blank)];

    /// <summary>An empty table of every kind a bundle may replace.</summary>
    public static Table[] Replaceable() =>
    [
        new LuckyboxReward(), new KeysReward(), new map(), new stage(), new item(), new Activity(), new FestivaIActivity(), new basics(),
        new AIConfig(), new SignData(), new QuestData(), new QuestRewardBox(), new Suit(), new SuitActivity(), new TimeLimitedActivity(),
        new LevelUp(), new bikeLevel(), new AILevel(),
    ];

    /// <summary>Counts what comes out against what the bundle may still unpack to, and stops there, whatever the entry claims.</summary>
    static string Unpack(ZipArchiveEntry entry, ref int left)
    {
        if (entry.Length > left) throw TooLarge();
        using var stream = entry.Open();
        var text = new MemoryStream((int)entry.Length);
        var buffer = new byte[64 << 10];
        for (var read = stream.Read(buffer); read > 0; read = stream.Read(buffer))
        {
            left -= read;
            if (left < 0) throw TooLarge();
            text.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    static InvalidDataException TooLarge() => new($"its tables unpack to more than {MostUnpackedBytes >> 20} MB");
}
