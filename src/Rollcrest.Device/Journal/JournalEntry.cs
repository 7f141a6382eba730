namespace Rollcrest.Device;

/// <param name="Kind">What a stand-in was asked to do: "dc", "push", "setAdForKQ" and so on.</param>
public sealed record JournalEntry(DateTimeOffset Time, string Kind, IReadOnlyDictionary<string, string> Data)
{
    public string? this[string key] => Data.GetValueOrDefault(key);
}
