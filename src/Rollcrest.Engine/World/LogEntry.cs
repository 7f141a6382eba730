namespace Rollcrest.Engine;

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public string Stack => Exception?.StackTrace ?? "";
}
