namespace Rollcrest.Engine;

/// <param name="Trace">Where an error was logged from, for an entry that carries no exception.</param>
public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null, string? Trace = null)
{
    public string Stack => Trace ?? Exception?.StackTrace ?? "";

    /// <summary>The exception in full, as a crash report tells it, with its addresses masked; empty without one.</summary>
    public string Report { get; init; } = "";
}
