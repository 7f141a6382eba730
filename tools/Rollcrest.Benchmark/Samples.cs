using System.Diagnostics;

namespace Rollcrest.Benchmark;

sealed class Samples
{
    readonly List<double> milliseconds = [], bytes = [];

    public void Measure(Action work)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        work();
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override string ToString() => $"best tenth {Percentile(milliseconds, 10):0.00} ms, median {Percentile(milliseconds, 50):0.00} ms, "
        + $"99th percentile {Percentile(milliseconds, 99):0.00} ms, median allocation {Percentile(bytes, 50)} bytes";

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
