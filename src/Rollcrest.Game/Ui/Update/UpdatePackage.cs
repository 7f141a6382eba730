using System.IO.Compression;
using System.Security.Cryptography;

namespace Rollcrest.Game;

/// <summary>
/// An update on disk: a zip archive whose entry "version" holds its version value, followed by the 64 bytes of an
/// ECDSA P-256 / SHA-256 signature over that archive. It touches nothing of the engine, so it can be checked off the frame.
/// </summary>
/// <param name="PublicKey">The signer's SubjectPublicKeyInfo in base 64.</param>
public sealed record UpdatePackage(string Path, string PublicKey, float AppVersion)
{
    public const long MostBytes = 512 << 20;
    const int SignatureBytes = 64;

    public static UpdatePackage Current => new(LoadingControl.GetAPKPath(), App.Setting("updatePublicKey"), LoadingControl.LocalVersionValue);

    /// <summary>Whether the package is ours and newer than the app. Any other is deleted.</summary>
    public bool Verify()
    {
        try
        {
            if (IsGenuineAndNewer(File.ReadAllBytes(Path))) return true;
            File.Delete(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A package that is gone or out of reach is simply not offered.
        }
        return false;
    }

    bool IsGenuineAndNewer(byte[] package)
    {
        var length = package.Length - SignatureBytes;
        if (length <= 0) return false;
        try
        {
            using var signer = ECDsa.Create();
            signer.ImportSubjectPublicKeyInfo(Convert.FromBase64String(PublicKey), out _);
            if (!signer.VerifyData(package.AsSpan(0, length), package.AsSpan(length), HashAlgorithmName.SHA256)) return false;

            using var archive = new ZipArchive(new MemoryStream(package, 0, length));
            using var version = new StreamReader(archive.GetEntry("version")?.Open() ?? Stream.Null);
            return int.TryParse(version.ReadToEnd(), out var value) && value > AppVersion;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidDataException)
        {
            return false;
        }
    }
}
