namespace Rollcrest.Engine;

/// <summary>
/// Writes in the game's own folders that never go through a link someone planted there. A whole file is written to a
/// side file made afresh and renamed into place, so the rename replaces a link instead of writing through it, and a
/// write cut short by a kill leaves the file before it whole.
/// </summary>
public static class OwnFile
{
    /// <summary>What the name of a side file ends in.</summary>
    public const string SideEnding = ".part";

    public static string SideOf(string path) => path + SideEnding;

    /// <summary>Whether the name holds a link, to a file or a folder, whether or not it leads anywhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Whether the name is a link of either kind: one that points elsewhere, or a second name of a file that has another
    /// outside the folder, which writes through it as surely.
    /// </summary>
    public static bool IsLinkOrShared(string path) => IsLink(path) || LinkCount.Of(path) > 1;

    /// <summary>Opens a file of our own that may be there already. A link of either kind at its name goes first.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (IsLinkOrShared(path)) File.Delete(path);
        return new(path, mode, access, share);
    }

    /// <summary>Makes the folder when it is missing. A link in its place goes, and what it led to is left as it was.</summary>
    public static DirectoryInfo Folder(string path)
    {
        if (IsLink(path)) File.Delete(path);
        return Directory.CreateDirectory(path);
    }

    /// <summary>A new, empty file of our own: whatever held the name goes first, and the file is made only if nothing took the name since.</summary>
    public static FileStream CreateAfresh(string path, FileOptions options = FileOptions.None, int bufferSize = 4096)
    {
        File.Delete(path);
        return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize, options);
    }

    /// <summary>Puts a whole side file in place of the file.</summary>
    public static void Commit(string side, string path) => File.Move(side, path, overwrite: true);

    /// <summary>Replaces the file with these bytes, by way of a side file.</summary>
    public static void WriteAll(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        WriteAll(path, file => file.Write(copy));
    }

    /// <summary>
    /// Replaces the file with what <paramref name="write"/> puts in a side file. The side file reaches the disk before it
    /// takes the name, so that a power cut just after the rename finds the new file whole rather than empty.
    /// </summary>
    /// <param name="keepAs">Where the file it replaces is kept, when it is to be kept.</param>
    public static void WriteAll(string path, Action<Stream> write, string? keepAs = null)
    {
        var side = SideOf(path);
        try
        {
            using (var file = CreateAfresh(side))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            if (keepAs is not null && File.Exists(path)) File.Move(path, keepAs, overwrite: true);
            Commit(side, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(side);
            throw;
        }
    }

    /// <summary>Adds to the end of the file. A link of either kind at its name is replaced by a new file.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Write(bytes);
    }

    /// <summary>Deletes the side files that a write cut short by a kill left in the folder.</summary>
    public static void ClearSides(string folder)
    {
        try
        {
            if (!Directory.Exists(folder) || IsLink(folder)) return;
            foreach (var side in Directory.EnumerateFiles(folder, "*" + SideEnding)) DeleteQuietly(side);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder out of reach holds nothing that could be written over.
        }
    }

    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind, it is cleared at the next start or written over by the next write.
        }
    }
}
