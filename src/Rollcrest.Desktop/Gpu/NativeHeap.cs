using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>
/// The driver keeps meshes and textures in the C heap, which does not hand freed memory back by itself: after a map's road has
/// gone, the process would stay as large as when it was drawn.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The C library's own default is eight for each core, and every thread of the driver's may take one.</summary>
    const int MostArenas = 2, ArenaCount = -8;

    static bool missing = !OperatingSystem.IsLinux();
    static int trimming;

    /// <summary>Before the driver starts its threads, since every heap that one of them opens stays the process's.</summary>
    public static void ShareArenas()
    {
        if (missing) return;
        try
        {
            SetOption(ArenaCount, MostArenas);
        }
        catch (EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    /// <summary>On another thread, because it walks the whole heap; once at a time.</summary>
    public static void GiveBackFreed()
    {
        if (missing || Interlocked.Exchange(ref trimming, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                Trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                missing = true;
            }
            finally
            {
                trimming = 0;
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
