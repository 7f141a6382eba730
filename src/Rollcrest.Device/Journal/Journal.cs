using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;

namespace Rollcrest.Device;

/// <summary>What the stand-ins were told, one JSON object a line. A full file replaces the one before it, so two is all there are.</summary>
public sealed class Journal
{
    public const string FileName = "journal.jsonl", OlderFileName = "journal.older.jsonl";
    public const int MostBytes = 1 << 20;

    const int MostEntriesKept = 4000, LongestValue = 4000;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly World world;
    readonly List<JournalEntry> entries = [];
    readonly Channel<JournalEntry> unwritten =
        Channel.CreateBounded<JournalEntry>(new BoundedChannelOptions(MostEntriesKept) { FullMode = BoundedChannelFullMode.DropOldest });

    internal Journal(World world)
    {
        this.world = world;
        var writing = Task.Run(WriteAsTheyCome);
        world.Ending.Add(() =>
        {
            unwritten.Writer.TryComplete();
            writing.Wait();
        });
    }

    /// <summary>The latest entries of this launch, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Entries => entries;

    public IEnumerable<JournalEntry> Of(string kind) => entries.Where(entry => entry.Kind == kind);

    /// <summary>The data-collection records of one type.</summary>
    public IEnumerable<JournalEntry> Records(string type) => Of("dc").Where(entry => entry["_ac_type"] == type);

    internal void Write(string kind, params IEnumerable<(string Key, object? Value)> data)
    {
        var entry = new JournalEntry(world.Clock.GetLocalNow(), kind, data.ToDictionary(pair => pair.Key, pair => Shortened(AddressMask.Apply($"{pair.Value}"))));
        if (entries.Count == MostEntriesKept) entries.RemoveRange(0, MostEntriesKept / 2);
        entries.Add(entry);
        unwritten.Writer.TryWrite(entry);
    }

    static string Shortened(string text) => text.Length > LongestValue ? text[..LongestValue] : text;

    async Task WriteAsTheyCome()
    {
        while (await unwritten.Reader.WaitToReadAsync())
        {
            while (unwritten.Reader.TryRead(out var entry)) Append(JsonSerializer.SerializeToUtf8Bytes(entry, Json));
        }
    }

    void Append(byte[] line)
    {
        var file = new FileInfo(Path.Combine(world.DataFolder, FileName));
        try
        {
            if (file.Exists && file.Length + line.Length >= MostBytes) File.Move(file.FullName, Path.Combine(world.DataFolder, OlderFileName), true);
            OwnFile.Append(file.FullName, [.. line, (byte)'\n']);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The line is lost. Logging that would upload the error, which is journalled in its turn.
        }
    }
}
