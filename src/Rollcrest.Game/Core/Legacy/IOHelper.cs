/*
 * Saves a record by turning it into JSON, encrypting that and writing the Base64 text; GetData
 * undoes the steps in reverse. Both take the key from the same setting, so changing it makes
 * existing files unreadable. Errors are not caught here.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Rollcrest.Game;

/// <summary>The old save format: JSON under AES-ECB, as Base64. It is kept to read existing files and protects nothing.</summary>
public static class IOHelper
{
    /// <summary>Far more than the old save of any career holds.</summary>
    const int MostBytes = 1 << 20;

    /// <summary>
    /// The serializer skips fields by default, and PlayerData keeps its values in public fields.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    static string KeyText => App.Setting("legacySaveKey");

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string folder) => Directory.Exists(folder);

    public static void CreateDirectory(string folder) => Directory.CreateDirectory(folder);

    public static void CreateFile(string fileName, string content) => OwnFile.WriteAll(fileName, Encoding.UTF8.GetBytes(content));

    public static string SerializeObject(object record) => JsonSerializer.Serialize(record, Json);

    /// <summary>
    /// Empty text is not valid JSON and would throw, so it gives null.
    /// </summary>
    public static object? DeserializeObject(string text, Type type) => text.Length == 0 ? null : JsonSerializer.Deserialize(text, type, Json);

    public static string RijndaelEncrypt(string plainText, string keyText)
    {
        using var cipher = Cipher(keyText);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Bad Base64 throws FormatException and bad padding CryptographicException; LoadPlayerData
    /// catches both.
    /// </summary>
    public static string RijndaelDecrypt(string base64, string keyText)
    {
        using var cipher = Cipher(keyText);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    public static void SetData(string fileName, object record) => CreateFile(fileName, RijndaelEncrypt(SerializeObject(record), KeyText));

    public static object? GetData(string fileName, Type type) => DeserializeObject(RijndaelDecrypt(OutsideFile.ReadText(fileName, MostBytes), KeyText), type);

    static Aes Cipher(string keyText)
    {
        var cipher = Aes.Create();
        // The key must be 16, 24 or 32 bytes long in UTF-8, or this throws.
        cipher.Key = Encoding.UTF8.GetBytes(keyText);
        return cipher;
    }
}
