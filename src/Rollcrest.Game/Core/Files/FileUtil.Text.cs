/*
 * Turns files, byte arrays and texts into MD5 digests in hexadecimal, and cuts texts to a width.
 * The hash methods meet in Hex, which picks the letter case; a text is hashed as its UTF-8 bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Rollcrest.Game;

public static partial class FileUtil
{
    public static string MD5EncryptFile(string name, bool upper)
    {
        try
        {
            using var file = File.OpenRead(name);
            return Hex(MD5.HashData(file), upper);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Both kinds of failure leave as IOException, so a caller needs to catch only that;
            // the first error stays inside.
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    public static string MD5EncryptBytes(byte[] bytes, bool upper) => Hex(MD5.HashData(bytes), upper);

    public static string MD5EncryptString(string? text, bool upper) =>
        string.IsNullOrEmpty(text) ? "" : MD5EncryptBytes(Encoding.UTF8.GetBytes(text), upper);

    /// <summary>Cuts a text to a width in which wide characters count twice. The last one may overhang.</summary>
    public static string GetStringForLen(string text, int width)
    {
        var length = 0;
        // With width 3, two wide characters are kept, since used is 2 when the second is tested.
        for (var used = 0; length < text.Length && used < width; length++) used += text[length] >= 255 ? 2 : 1;
        return text[..length];
    }

    static string Hex(byte[] digest, bool upper) => upper ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
}
