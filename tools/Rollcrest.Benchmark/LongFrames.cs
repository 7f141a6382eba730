using System.Diagnostics;

namespace Rollcrest.Benchmark;

/// <summary>
/// What each of the slowest frames did besides drawing: a mesh or texture made for the first time, a collection, a slow tick.
/// These counts do not depend on how busy the machine is, so they tell a real hitch from a stolen time slice.
/// </summary>
sealed class LongFrames
{
    const int Shown = 6;

    readonly List<Entry> frames = [];

    public void Measure(string where, Action tick, Action draw)
    {
        var (uploads, collections, processor) = (Renderer.Uploads, Collections(), ThreadClock.Milliseconds);
        var start = Stopwatch.GetTimestamp();
        tick();
        var ticked = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        draw();
        var (after, collected) = (Renderer.Uploads, Collections());
        frames.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds - processor, ticked, where, after.Meshes - uploads.Meshes,
            after.Textures - uploads.Textures, (collected.Young - collections.Young, collected.Full - collections.Full)));
    }

    public Entry Worst => frames.MaxBy(frame => frame.Milliseconds)!;

    /// <summary>The frame that kept its own thread busiest, which a busy machine hardly changes.</summary>
    public Entry Busiest => frames.MaxBy(frame => frame.ProcessorMilliseconds)!;

    /// <summary>The longest by the clock, and those that kept their own thread busiest, which is what a quiet machine would show.</summary>
    public void Print()
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.Milliseconds).Take(Shown))
            Report.Line("  Longest frames", $"{frame.Milliseconds:0.0} ms {frame.Where}: {frame.Cause}");
        foreach (var frame in frames.OrderByDescending(frame => frame.ProcessorMilliseconds).Take(Shown))
            Report.Line("  Busiest frames", $"{frame.Milliseconds:0.0} ms {frame.Where}: {frame.Cause}");
    }

    static (int Young, int Full) Collections() => (GC.CollectionCount(0) + GC.CollectionCount(1), GC.CollectionCount(2));

    public sealed record Entry(double Milliseconds, double ProcessorMilliseconds, double TickMilliseconds, string Where, long Meshes, long Textures, (int Young, int Full) Collections)
    {
        public string Cause
        {
            get
            {
                List<string> causes = [$"tick {TickMilliseconds:0.0} ms", $"this thread {ProcessorMilliseconds:0.0} ms"];
                if (Meshes > 0) causes.Add($"{Meshes} meshes uploaded");
                if (Textures > 0) causes.Add($"{Textures} textures made");
                if (Collections.Young > 0) causes.Add($"{Collections.Young} young collections");
                if (Collections.Full > 0) causes.Add($"{Collections.Full} full collections");
                return string.Join(", ", causes);
            }
        }
    }
}
