using System.Text;

namespace Rollcrest.Engine;

/// <summary>
/// A console that cannot be written, being full, closed or gone, drops what it is given and the game plays on. What is
/// written there is a help to whoever watches, never a part of the game.
/// </summary>
public sealed class SteadyWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void Flush() => Try(inner.Flush);

    /// <summary>Writes the line, or drops it when the writer can't take it.</summary>
    public static void WriteLine(TextWriter output, string line) => Try(() => output.WriteLine(line));

    static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
        {
            // Dropped: there is no one to tell.
        }
    }
}
