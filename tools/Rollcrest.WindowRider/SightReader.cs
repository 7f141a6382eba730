using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;

namespace Rollcrest.WindowRider;

/// <summary>Reads the sight the game writes each tick into the file named by ROLLCREST_RIDER_SIGHT, a whole one at a time.</summary>
sealed unsafe class SightReader : IDisposable
{
    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly byte* start;

    public SightReader(string path)
    {
        var size = sizeof(long) + Unsafe.SizeOf<RiderSight>();
        file = MemoryMappedFile.CreateFromFile(new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite), null, size,
            MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor(0, size);
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        start += view.PointerOffset;
    }

    /// <summary>The latest sight; a counter that is odd, or that moved meanwhile, means the game was writing it, so it is read again.</summary>
    public RiderSight Read()
    {
        ref var counter = ref Unsafe.AsRef<long>(start);
        while (true)
        {
            var before = Volatile.Read(ref counter);
            if ((before & 1) == 0)
            {
                var sight = Unsafe.ReadUnaligned<RiderSight>(start + sizeof(long));
                Interlocked.MemoryBarrier();
                if (Volatile.Read(ref counter) == before) return sight;
            }

            Thread.SpinWait(20);
        }
    }

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
