/*
 * Reads, writes, copies, renames and deletes files by path. Whole files and appended lines are
 * written through OwnFile. Rename and WriteBytes clear the target with DeleteFile first and ignore
 * its answer, so a target that could not be deleted is left for the next step to deal with.
 */
namespace Rollcrest.Game;

/// <summary>A toolbox for files. Failures of the file system reach the caller unless a method says otherwise.</summary>
public static partial class FileUtil
{
    /// <summary>
    /// The scheme is cut off because File.Exists wants a plain path; this lets the file URLs of the
    /// path properties be passed in.
    /// </summary>
    public static bool ExistsFile(string name) => File.Exists(name.StartsWith(FileScheme, StringComparison.Ordinal) ? name[FileScheme.Length..] : name);

    public static bool ExitsFile(string name) => File.Exists(name);

    public static long FileSize(string name) => Utility.GetFileSize(name);

    public static void CopyFile(string srcDir, string dstDir, string name)
    {
        using var source = File.OpenRead(Path.Combine(srcDir, name));
        OwnFile.WriteAll(Path.Combine(dstDir, name), source.CopyTo);
    }

    /// <summary>Whether the file is gone. A failure is logged.</summary>
    public static bool DeleteFile(string path)
    {
        if (!File.Exists(path)) return true;
        try
        {
            // Windows refuses to delete a read-only file, so the flag is cleared first.
            new FileInfo(path) { IsReadOnly = false }.Delete();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(error.Message);
            return false;
        }
    }

    public static void MoveFile(string from, string to) => File.Move(from, to);

    public static void Rename(string folder, string from, string to) => Rename(Combine(folder, from), Combine(folder, to));

    public static void Rename(string from, string to)
    {
        // A file renamed to itself must stop here, or DeleteFile would remove the only copy before
        // the move.
        if (!File.Exists(from) || Path.GetFullPath(from) == Path.GetFullPath(to)) return;
        DeleteFile(to);
        File.Move(from, to);
    }

    /// <summary>
    /// The line end is added here too, so ReadString returns the text plus one newline.
    /// </summary>
    public static void WriteString(string name, string text) => WriteBytes(name, Line(text));

    public static void WriteBytes(string name, byte[] bytes)
    {
        DeleteFile(name);
        OwnFile.WriteAll(name, bytes);
    }

    public static void WriteLine(string name, string text) => OwnFile.Append(name, Line(text));

    static byte[] Line(string text) => System.Text.Encoding.UTF8.GetBytes(text + Environment.NewLine);

    public static string ReadString(string name) => File.Exists(name) ? File.ReadAllText(name) : "";

    /// <summary>
    /// Null means no file; an empty file gives an empty array.
    /// </summary>
    public static byte[]? ReadBytes(string name) => File.Exists(name) ? File.ReadAllBytes(name) : null;
}
