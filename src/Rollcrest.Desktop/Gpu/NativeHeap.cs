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

    /// <summary>
    /// The C library raises its own threshold to the largest block freed, up to 32 MB, and from then on keeps a map's vertex
    /// buffers and textures in the heap, where what is freed between blocks in use cannot be handed back. A fixed threshold
    /// keeps each large block in pages of its own, which go back as soon as the block is freed.
    /// </summary>
    const int OwnPagesFrom = 128 << 10, MapThreshold = -3;

    static bool missing = !OperatingSystem.IsLinux();
    static int trimming;

    /// <summary>Before the driver starts its threads, since every heap that one of them opens stays the process's.</summary>
    public static void ShareArenas()
    {
        if (missing) return;
        try
        {
            SetOption(ArenaCount, MostArenas);
            SetOption(MapThreshold, OwnPagesFrom);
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
