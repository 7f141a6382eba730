namespace Rollcrest.Content;

/// <summary>Shows the latest lines of the engine log in its node's label.</summary>
sealed class LogTail : Component
{
    const int MostLines = 7;

    readonly Queue<string> lines = new();

    protected override void OnCreate()
    {
        Node.Label().RichText = false;
        EngineLog.Enabled = true;
        EngineLog.Logged.Add(Show);
    }

    void Show(LogEntry entry)
    {
        // A space after each comma gives long JSON somewhere to wrap.
        lines.Enqueue(entry.Message.Replace(",\"", ", \""));
        if (lines.Count > MostLines) lines.Dequeue();
        Node.Label().Text = string.Join('\n', lines);
    }
}
