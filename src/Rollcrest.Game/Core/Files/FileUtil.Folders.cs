/*
 * Creates, deletes, lists and copies folders. Folders and Files walk the tree recursively and
 * yield paths relative to the starting folder, with Under adding one folder name at each level on
 * the way back. GetAllDirs, GetAllFiles and CopyDirectory build on them, and a missing folder
 * yields an empty listing.
 */
namespace Rollcrest.Game;

public static partial class FileUtil
{
    public static bool ExitsDir(string name) => Directory.Exists(name);

    public static bool CreateDir(string path) => Directory.CreateDirectory(path).Exists;

    /// <summary>
    /// Whatever the folder held is lost.
    /// </summary>
    public static bool ReDreateDir(string path) => DeleteDir(path) && CreateDir(path);

    public static bool DeleteDir(string path)
    {
        // Directory.Delete throws when the folder is missing, so the check makes that case count
        // as success.
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        return true;
    }

    /// <summary>Appends the sub-folders' paths, relative to the base.</summary>
    public static void GetAllDirs(string baseDir, List<string> result, bool includeSubDir) =>
        result.AddRange(Folders(new(baseDir), includeSubDir));

    /// <summary>Appends the relative paths of the files that match each of the "|"-separated patterns in turn.</summary>
    public static void GetAllFiles(string baseDir, bool inChildDir, string patterns, List<string> result) =>
        result.AddRange(Files(new(baseDir), inChildDir, patterns.Length == 0 ? ["*"] : patterns.Split('|')));

    public static void CopyDirectory(string src, string dst)
    {
        // With no source, the destination isn't created either.
        if (!Directory.Exists(src)) return;
        // Listed first, so that a copy into the source's own subtree ends.
        List<string> folders = [.. Folders(new(src), deep: true)], files = [.. Files(new(src), deep: true, ["*"])];
        // The empty entry stands for the destination itself; making folders first also copies
        // empty ones.
        foreach (var folder in folders.Prepend("")) CreateDir(Path.Combine(dst, folder));
        foreach (var file in files) CopyFile(src, dst, file);
    }

    /// <summary>
    /// A parent comes before its children, as in "a" and then "a/b".
    /// </summary>
    static IEnumerable<string> Folders(DirectoryInfo folder, bool deep) => !folder.Exists ? [] : folder.GetDirectories()
        .SelectMany(child => (deep ? Under(child, Folders(child, deep)) : []).Prepend(child.Name));

    /// <summary>
    /// A file that matches two patterns is listed twice.
    /// </summary>
    static IEnumerable<string> Files(DirectoryInfo folder, bool deep, string[] patterns) => !folder.Exists ? [] : patterns
        .SelectMany(pattern => folder.GetFiles(pattern)).Select(file => file.Name)
        .Concat(deep ? folder.GetDirectories().SelectMany(child => Under(child, Files(child, deep, patterns))) : []);

    /// <summary>
    /// Called once per level: "c.txt" becomes "b/c.txt", then "a/b/c.txt".
    /// </summary>
    static IEnumerable<string> Under(DirectoryInfo folder, IEnumerable<string> paths) => paths.Select(path => $"{folder.Name}/{path}");
}
