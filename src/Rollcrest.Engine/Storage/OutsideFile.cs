using System.Text;

namespace Rollcrest.Engine;

/// <summary>
/// Reads a file that a person or another program may have put where the game looks, never more of it than the game can
/// use: a file larger than its limit is refused whole, before it costs memory or time.
/// </summary>
public static class OutsideFile
{
    public static byte[] Read(string path, int mostBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        // One byte past the limit tells a file that is too large from one that is just large enough, whatever its length says.
        var bytes = new byte[(int)Math.Min(mostBytes + 1L, file.CanSeek ? file.Length + 1 : mostBytes + 1L)];
        var count = 0;
        for (int read; count < bytes.Length && (read = file.Read(bytes, count, bytes.Length - count)) > 0;) count += read;
        if (count > mostBytes || file.CanSeek && file.Length > mostBytes) throw new TooLargeException(mostBytes);
        return bytes[..count];
    }

    public static string ReadText(string path, int mostBytes) => Encoding.UTF8.GetString(Read(path, mostBytes));

    /// <summary>The file is larger than anything the game would make or use there.</summary>
    public sealed class TooLargeException(int mostBytes)
        : IOException($"it is larger than {(mostBytes >= 1 << 20 ? $"{mostBytes >> 20} MB" : $"{mostBytes >> 10} KB")}, more than any such file needs.");
}
