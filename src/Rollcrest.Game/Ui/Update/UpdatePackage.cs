using System.IO.Compression;
using System.Security.Cryptography;

namespace Rollcrest.Game;

/// <summary>
/// An update on disk: a zip archive whose entry "version" holds its version value, followed by the 64 bytes of an
/// ECDSA P-256 / SHA-256 signature over that archive. It touches nothing of the engine, so it can be checked off the frame,
/// and it reads the file in pieces, so that a package costs no memory of its size.
/// </summary>
/// <param name="PublicKey">The signer's SubjectPublicKeyInfo in base 64.</param>
public sealed record UpdatePackage(string Path, string PublicKey, float AppVersion)
{
    /// <summary>The whole game, packed, is about 15 MB: this leaves it room to grow eightfold and bounds what a server can make us store.</summary>
    public const long MostBytes = 128 << 20;

    const int SignatureBytes = 64, MostVersionChars = 16, ChunkBytes = 64 << 10;

    public static UpdatePackage Current => new(LoadingControl.GetAPKPath(), App.Setting("updatePublicKey"), LoadingControl.LocalVersionValue);

    /// <summary>Whether the package is ours and newer than the app. Any other is deleted.</summary>
    public bool Verify()
    {
        try
        {
            using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkBytes);
            if (IsGenuineAndNewer(file)) return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A package that is gone or out of reach is simply not offered.
            return false;
        }
        return Discard();
    }

    /// <summary>Puts a checked download in this package's place; false when it could not be.</summary>
    public bool Replace(UpdatePackage download)
    {
        try
        {
            OwnFile.Commit(download.Path, Path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return download.Discard();
        }
    }

    /// <summary>Deletes the package; false, since none is left to offer.</summary>
    public bool Discard()
    {
        try
        {
            File.Delete(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next download writes over it.
        }
        return false;
    }

    bool IsGenuineAndNewer(FileStream package)
    {
        var length = package.Length - SignatureBytes;
        if (length <= 0 || length > MostBytes) return false;
        try
        {
            using var signer = ECDsa.Create();
            signer.ImportSubjectPublicKeyInfo(Convert.FromBase64String(PublicKey), out _);
            if (!signer.VerifyHash(HashOfArchive(package, length), Signature(package, length))) return false;

            using var archive = new ZipArchive(new FilePart(package, length));
            using var version = new StreamReader(archive.GetEntry("version")?.Open() ?? Stream.Null);
            var text = new char[MostVersionChars];
            return int.TryParse(text.AsSpan(0, version.ReadBlock(text)), out var value) && value > AppVersion;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidDataException)
        {
            return false;
        }
    }

    static byte[] HashOfArchive(FileStream package, long length)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var chunk = new byte[ChunkBytes];
        package.Position = 0;
        for (var left = length; left > 0;)
        {
            var count = package.Read(chunk, 0, (int)Math.Min(chunk.Length, left));
            if (count == 0) throw new InvalidDataException("The package shrank while it was read.");
            hash.AppendData(chunk, 0, count);
            left -= count;
        }
        return hash.GetHashAndReset();
    }

    static byte[] Signature(FileStream package, long length)
    {
        var signature = new byte[SignatureBytes];
        package.Position = length;
        package.ReadExactly(signature);
        return signature;
    }
}
