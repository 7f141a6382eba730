using System.Globalization;
using System.Text;

namespace Rollcrest.Engine;

public sealed class LogBook
{
    bool telling;

    public bool Enabled { get; set; }
    public TextWriter Output { get; set; } = Console.Error;
    public Signal<LogEntry> Logged { get; } = new();

    internal void Write(LogEntry entry)
    {
        // Messages carry server answers and addresses from the settings: each stays one line, and tells no secret,
        // for whoever reads it, the listeners that upload it included.
        // An exception's message and trace may quote an address as well.
        entry = entry with
        {
            Message = Clean(entry.Message),
            Trace = AddressMask.Apply(entry.Stack),
            Report = entry.Exception is { } error ? AddressMask.Apply(error.ToString()) : "",
        };

        // An exception is a fault of ours, and worth seeing even with the log switched off. Its trace is indented,
        // so that no line but the first can pass for an entry.
        // A line that can't be written is dropped rather than stop the game.
        if (entry.Exception is not null) SteadyWriter.WriteLine(Output, "[Exception] " + string.Join("\n    ", entry.Report.ReplaceLineEndings("\n").Split('\n').Select(Clean)));
        else if (Enabled) SteadyWriter.WriteLine(Output, $"[{entry.Kind}] {entry.Message}");

        // A listener that logs must not hear itself.
        if (telling) return;
        telling = true;
        Logged.Raise(entry);
        telling = false;
    }

    /// <summary>Masks the user and password of every address, and writes out every character that would break or reorder the line.</summary>
    public static string Clean(string text)
    {
        text = AddressMask.Apply(text);
        if (!text.Any(IsUnsafe)) return text;
        var clean = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (!IsUnsafe(c)) clean.Append(c);
            else clean.Append(c switch { '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", _ => $@"\u{(int)c:X4}" });
        }
        return clean.ToString();
    }

    static bool IsUnsafe(char c) =>
        char.IsControl(c) || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069'
        || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
