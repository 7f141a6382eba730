using System.Diagnostics;
using System.Runtime;

namespace Rollcrest.Desktop;

/// <summary>
/// What one frame did besides drawing: code compiled for the first time, a collection, meshes and textures made, a slow tick.
/// These do not depend on how busy the machine is, so they tell a real hitch from a stolen time slice.
/// </summary>
public readonly record struct FrameCost(double Milliseconds, double ThreadMilliseconds, double TickMilliseconds, double CompileMilliseconds,
    long Compiled, double PauseMilliseconds, int YoungCollections, int FullCollections, long Allocated, long Meshes, long Textures)
{
    /// <summary>Starts counting a frame on the calling thread.</summary>
    public static Meter Start() => new(Stopwatch.GetTimestamp());

    public override string ToString()
    {
        List<string> causes = [$"tick {TickMilliseconds:0.0} ms", $"this thread {ThreadMilliseconds:0.0} ms"];
        if (Compiled > 0) causes.Add($"{Compiled} methods compiled in {CompileMilliseconds:0.0} ms");
        if (Meshes > 0) causes.Add($"{Meshes} meshes uploaded");
        if (Textures > 0) causes.Add($"{Textures} textures made");
        if (YoungCollections > 0) causes.Add($"{YoungCollections} young collections");
        if (FullCollections > 0) causes.Add($"{FullCollections} full collections");
        if (PauseMilliseconds >= 0.1) causes.Add($"paused {PauseMilliseconds:0.0} ms for collections");
        if (Allocated >= 1 << 20) causes.Add($"{Allocated >> 20} MB allocated");
        return string.Join(", ", causes);
    }

    public readonly struct Meter
    {
        readonly long start, allocated, meshes, textures;
        readonly double thread;
        readonly TimeSpan compiling, paused;
        readonly long compiled;
        readonly int young, full;

        internal Meter(long start)
        {
            (this.start, thread, allocated) = (start, ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
            (compiling, compiled, paused) = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration());
            // Every collection counts in generation 0's count, a full one in all three.
            (young, full, meshes, textures) = (GC.CollectionCount(0) - GC.CollectionCount(2), GC.CollectionCount(2) - Collections.Held, GpuMesh.Uploaded, GpuTexture.Made);
        }

        public double Elapsed => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        /// <param name="tickMilliseconds">How much of the frame the game's logic took.</param>
        public FrameCost Stop(double tickMilliseconds) => new(Elapsed, ThreadClock.Milliseconds - thread, tickMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, GC.CollectionCount(0) - GC.CollectionCount(2) - young, GC.CollectionCount(2) - Collections.Held - full,
            GC.GetAllocatedBytesForCurrentThread() - allocated, GpuMesh.Uploaded - meshes, GpuTexture.Made - textures);
    }
}
