/*
 * Reads this assembly's resources by slash-separated name. In lists the names under a folder, Open
 * gives a stream that the caller must dispose, and ReadBytes and ReadText build on Open, so a
 * missing name throws there too.
 */
using System.Reflection;

namespace Rollcrest.Content;

/// <summary>The tables, texts, art and fonts that are built into this assembly.</summary>
public static class Embedded
{
    static readonly Assembly Own = typeof(Embedded).Assembly;

    /// <summary>
    /// The added slash keeps "fonts" from matching "fonts2/a"; ordinal sorting gives the same order
    /// under any culture.
    /// </summary>
    public static IEnumerable<string> In(string folder) =>
        Own.GetManifestResourceNames().Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string name) =>
        Own.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"No such content: src/Rollcrest.Content/{name} is missing.", name);

    public static byte[] ReadBytes(string name)
    {
        using var stream = Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
