/*
 * Holds a file in the data folder open without sharing for as long as the object lives, so that a
 * second copy's attempt to open it fails and ends as a StartException.
 */
namespace Rollcrest.Desktop;

/// <summary>Keeps a second copy of the game off the same save. The system lets go of the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);

    readonly FileStream file;

    public DataFolderLock(string folder)
    {
        try
        {
            Path = Directory.CreateDirectory(folder).FullName;
            file = OwnFile.Open(System.IO.Path.Combine(Path, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // A file made and deleted at once shows that the folder takes new files, which opening
            // a lock file already there does not.
            OwnFile.CreateAfresh(System.IO.Path.Combine(Path, "write-test.tmp"), FileOptions.DeleteOnClose, 1).Dispose();
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartException($"Rollcrest is already running on the data folder \"{Path}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Names the folder as given, since Path is still null when creating the directory is
            // what failed.
            throw new StartException($"The data folder \"{folder}\" cannot be written: {error.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => file.Dispose();
}
