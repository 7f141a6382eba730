namespace Rollcrest.Engine;

public enum LogKind { Info, Warning, Error, Exception }

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public string Stack => Exception?.StackTrace ?? "";
}
