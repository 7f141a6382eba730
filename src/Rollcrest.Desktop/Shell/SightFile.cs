using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;
using Rollcrest.Game;

namespace Rollcrest.Desktop;

/// <summary>
/// For developers: with ROLLCREST_RIDER_SIGHT naming a file, each tick's <see cref="RiderSight"/> is written into it, mapped
/// in memory, for a rider outside the game to read while it drives the real pointer. Writing is a copy into shared memory:
/// no call into the system, no wait and no allocation. A counter before the picture is odd while it is being written.
/// </summary>
sealed unsafe class SightFile : IDisposable
{
    public const string Variable = "ROLLCREST_RIDER_SIGHT";

    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly byte* start;
    RiderSight sight;

    public static SightFile? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new(path) : null;

    SightFile(string path)
    {
        var size = sizeof(long) + Unsafe.SizeOf<RiderSight>();
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Create, null, size, MemoryMappedFileAccess.ReadWrite);
        view = file.CreateViewAccessor(0, size);
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        start += view.PointerOffset;
    }

    public void Write()
    {
        sight.Capture();
        ref var counter = ref Unsafe.AsRef<long>(start);
        Interlocked.Increment(ref counter);
        Unsafe.WriteUnaligned(start + sizeof(long), sight);
        Interlocked.Increment(ref counter);
    }

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
