/*
 * Offers helpers for time, files and the node tree. The two server time conversions share
 * ServerEpoch, so they must change together to stay inverse. CheckHasFile relies on SpawnMD5,
 * which returns null for a file it can't read, and so answers false.
 */
using System.Security.Cryptography;

namespace Rollcrest.Game;

public static partial class Utility
{
    /// <summary>
    /// Second 0 reads as 08:00, eight hours ahead of UTC; the device's own time zone plays no part.
    /// </summary>
    static readonly DateTime ServerEpoch = new(1970, 1, 1, 8, 0, 0);

    public static long GetNowTime() => Clock.UtcNow.ToUnixTimeSeconds();

    public static DateTime ServerTimeToLocalTime(uint seconds) => ServerEpoch.AddSeconds(seconds);

    /// <summary>
    /// Fractions of a second are cut. A time before the epoch wraps round: one second earlier gives
    /// 4294967295.
    /// </summary>
    public static uint LocalTimeToServerTime(DateTime time) => unchecked((uint)((time - ServerEpoch).Ticks / TimeSpan.TicksPerSecond));

    /// <summary>Whether this build is at least that version.</summary>
    public static bool VersionCheck(float version) => version <= LoadingControl.LocalVersionValue;

    public static string? SpawnMD5(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public static bool CheckHasFile(string path, string? md5) => md5 is not null && md5.Equals(SpawnMD5(path), StringComparison.OrdinalIgnoreCase);

    public static long GetFileSize(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>
    /// Ends in a slash, so callers such as GetAlbumDir append a name directly.
    /// </summary>
    public static string GetDeviceInternalFilesDir() => App.DataFolder + "/";

    public static string GetAlbumDir() => GetDeviceInternalFilesDir() + "RollcrestAlbum";

    public static void ClearPhotos()
    {
        foreach (var photo in AlbumFolder.Folder().GetFiles()) photo.Delete();
    }

    public static Node? FindHideChildGameObject(Node parent, string name) => parent.Tree().FirstOrDefault(node => node.Name == name);
}
