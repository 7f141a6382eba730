using System.Globalization;

namespace Rollcrest.Game;

/// <summary>The finish photos on disk: PNG files named by the moment they were taken.</summary>
public static class AlbumFolder
{
    public const int PhotosPerTab = 9, PhotosPerRow = 3;
    const long LargestFile = 32 << 20;

    static int Capacity => PhotosPerTab + PhotosPerRow * GameData.Instance.AlbumUnlockLv;

    /// <summary>Adds a photo and lets the oldest go. Returns whether that worked.</summary>
    public static bool TryAdd(byte[] png) => Try(() =>
    {
        var name = Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + ".hex";
        OwnFile.WriteAll(Path.Combine(Folder().FullName, name), png);
        foreach (var old in NewestFirst().Skip(Capacity)) old.Delete();
    });

    /// <summary>Newest first, without the files that cannot be read or are no picture.</summary>
    public static List<Sprite> Load()
    {
        List<Sprite> photos = [];
        Try(() =>
        {
            foreach (var file in NewestFirst().Take(Capacity).Where(file => file.Length is > 0 and <= LargestFile)) Try(() => Read(file));
        });
        return photos;

        void Read(FileInfo file)
        {
            if (Sprite.FromPng(file.Name, File.ReadAllBytes(file.FullName)) is { } photo) photos.Add(photo);
        }
    }

    /// <summary>Made when missing. Photos beyond the album's room are deleted from it, so a link in its place is replaced, never followed.</summary>
    public static DirectoryInfo Folder() => OwnFile.Folder(Utility.GetAlbumDir());

    /// <summary>By write time, since not every file system knows when a file was created.</summary>
    static IEnumerable<FileInfo> NewestFirst() =>
        Folder().GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).ThenByDescending(file => file.Name, StringComparer.Ordinal);

    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"Album: {error.Message}");
            return false;
        }
    }
}
