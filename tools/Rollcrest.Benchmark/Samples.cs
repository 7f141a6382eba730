/*
 * Records the duration and the allocated bytes of each run of some work, one entry per run in each
 * list, and works out its figures only when a property is read.
 */
using System.Diagnostics;

namespace Rollcrest.Benchmark;

sealed class Samples
{
    readonly List<double> milliseconds = [], bytes = [];

    public double Median => Percentile(milliseconds, 50);
    public double Worst => milliseconds.Max();
    public string Times => $"median {Median:0.00} ms, 99th percentile {Percentile(milliseconds, 99):0.00}, worst {Worst:0.0}";

    /// <summary>What a player feels in a race: the one frame in a thousand, and the single longest.</summary>
    public string Hitches => $"median {Median:0.00} ms, 99th {Percentile(milliseconds, 99):0.0}, 99.9th {Percentile(milliseconds, 99.9):0.0}, worst {Worst:0.0}";
    public string Allocation => $"median {Percentile(bytes, 50)} bytes, mean {bytes.Average():0}";

    /// <summary>
    /// Work that throws leaves no entry. Only the calling thread's allocations are counted.
    /// </summary>
    public void Measure(Action work)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        work();
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Truncates the rank and does not interpolate: of 200 values, the 99th percentile is index
    /// 198, the second largest. An empty list throws.
    /// </summary>
    static double Percentile(List<double> values, double percent) => values.Order().ElementAt(Math.Min((int)(values.Count * percent / 100), values.Count - 1));
}
