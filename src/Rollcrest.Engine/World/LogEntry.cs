namespace Rollcrest.Engine;

/// <param name="Trace">Where an error was logged from, for an entry that carries no exception.</param>
public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null, string? Trace = null)
{
    public string Stack => Exception?.StackTrace ?? Trace ?? "";
}
