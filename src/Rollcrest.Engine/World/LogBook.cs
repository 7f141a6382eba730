namespace Rollcrest.Engine;

public sealed class LogBook
{
    bool telling;

    public bool Enabled { get; set; }
    public TextWriter Output { get; set; } = Console.Error;
    public Signal<LogEntry> Logged { get; } = new();

    internal void Write(LogEntry entry)
    {
        // An exception is a fault of ours, and worth seeing even with the log switched off.
        if (entry.Exception is { } error) Output.WriteLine($"[Exception] {error}");
        else if (Enabled) Output.WriteLine($"[{entry.Kind}] {entry.Message}");

        // A listener that logs must not hear itself.
        if (telling) return;
        telling = true;
        Logged.Raise(entry);
        telling = false;
    }
}
