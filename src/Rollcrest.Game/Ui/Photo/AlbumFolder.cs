using System.Globalization;

namespace Rollcrest.Game;

/// <summary>The finish photos on disk: PNG files named by the moment they were taken.</summary>
public static class AlbumFolder
{
    public const int PhotosPerTab = 9, PhotosPerRow = 3;
    const long LargestFile = 32 << 20;

    static int Capacity => PhotosPerTab + PhotosPerRow * GameData.Instance.AlbumUnlockLv;

    /// <summary>One photo is written at a time, so that one write never lets go of what another is writing.</summary>
    static readonly Lock Writing = new();

    /// <summary>Adds a photo and lets the oldest go. Returns whether that worked.</summary>
    public static bool TryAdd(byte[] png) => Add(NameNow(), Utility.GetAlbumDir(), Capacity, () => png, EngineLog.Info);

    /// <summary>
    /// Adds a photo of the screen on a worker, since encoding a whole screen and waiting for the disk took its frame some
    /// 30 ms; the task tells whether it worked. The name, the folder and the room are taken now, as the photo is.
    /// </summary>
    public static Task<bool> AddLater(ScreenShot shot)
    {
        var (name, folder, capacity, world) = (NameNow(), Utility.GetAlbumDir(), Capacity, World.Current);
        // The log's listeners, a page's label among them, belong to the game's thread: the worker's failure is told there.
        return Task.Run(() => Add(name, folder, capacity, shot.ToPng, message => world.Post(() => EngineLog.Info(message))));
    }

    static string NameNow() => Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture) + ".hex";

    static bool Add(string name, string path, int capacity, Func<byte[]> png, Action<string> log) => Try(log, () =>
    {
        lock (Writing)
        {
            var folder = OwnFile.Folder(path);
            // A write cut short by a kill left its side file: the album counts and shows none of them.
            OwnFile.ClearSides(folder.FullName);
            OwnFile.WriteAll(Path.Combine(folder.FullName, name), png());
            foreach (var old in NewestFirst(folder).Skip(capacity)) old.Delete();
        }
    });

    /// <summary>Newest first, without the files that cannot be read or are no picture.</summary>
    public static List<Sprite> Load()
    {
        List<Sprite> photos = [];
        Try(() =>
        {
            foreach (var file in NewestFirst(Folder()).Take(Capacity).Where(file => file.Length is > 0 and <= LargestFile)) Try(() => Read(file));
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
    static IEnumerable<FileInfo> NewestFirst(DirectoryInfo folder) =>
        folder.GetFiles().Where(file => !file.Name.EndsWith(OwnFile.SideEnding, StringComparison.Ordinal)).OrderByDescending(file => file.LastWriteTimeUtc).ThenByDescending(file => file.Name, StringComparer.Ordinal);

    static bool Try(Action work) => Try(EngineLog.Info, work);

    static bool Try(Action<string> log, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Album: {error.Message}");
            return false;
        }
    }
}
