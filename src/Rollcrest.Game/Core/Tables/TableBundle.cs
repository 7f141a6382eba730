using System.IO.Compression;
using System.Text;

namespace Rollcrest.Game;

/// <summary>Tables from the web: a zip of CSV files, each named for its table. It is only ever read in memory.</summary>
public sealed class TableBundle
{
    public const int MostBytes = 8 << 20;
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

    /// <summary>Null when the bytes are no zip, or when any table in it is unreadable or too large.</summary>
    public static TableBundle? Open(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            var bundle = new TableBundle();
            foreach (var table in Replaceable())
            {
                if (zip.GetEntry(table.Name + ".csv") is not { } entry) continue;
                table.Fill(Unpack(entry));
                bundle.tables.Add(table);
            }
            return bundle.IsPlayable ? bundle : throw new InvalidDataException("A table that the game cannot start without is empty.");
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or IOException or NotSupportedException or ArgumentException)
        {
            EngineLog.Error($"The table bundle is unreadable: {error.Message}");
            return null;
        }
    }

    bool IsPlayable => Find<item>() is not { Entities: [] } && Find<stage>() is not { Entities: [] } && Find<map>() is not { Entities: [] }
        && Find<LevelUp>() is not { Entities: [] } && Find<bikeLevel>() is not { Entities: [] };

    static Table[] Replaceable() =>
    [
        new LuckyboxReward(), new KeysReward(), new map(), new stage(), new item(), new Activity(), new FestivaIActivity(), new basics(),
        new AIConfig(), new SignData(), new QuestData(), new QuestRewardBox(), new Suit(), new SuitActivity(), new TimeLimitedActivity(),
        new LevelUp(), new bikeLevel(), new AILevel(),
    ];

    static string Unpack(ZipArchiveEntry entry)
    {
        if (entry.Length > MostBytes) throw new InvalidDataException($"{entry.Name} is too large.");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
