using System.Diagnostics;

namespace Rollcrest.Benchmark;

sealed class Samples
{
    readonly List<double> milliseconds = [], bytes = [];

    public double Median => Percentile(milliseconds, 50);
    public double Worst => milliseconds.Max();
    public string Times => $"median {Median:0.00} ms, 99th percentile {Percentile(milliseconds, 99):0.00}, worst {Worst:0.0}";
    public string Allocation => $"median {Percentile(bytes, 50)} bytes, mean {bytes.Average():0}";

    public void Measure(Action work)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        work();
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
