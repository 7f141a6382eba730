namespace Rollcrest.Benchmark;

/// <summary>What each of the slowest frames did besides drawing (<see cref="FrameCost"/>), and where it was.</summary>
sealed class LongFrames
{
    const int Shown = 6;

    readonly List<Entry> frames = [];

    public void Measure(string where, Action tick, Action draw) => Measure(() => where, tick, draw);

    /// <param name="where">Asked once the tick has run, so that a frame is placed by the picture it shows: the tick that starts to
    /// lift the cover shows the lobby through it, however long it took.</param>
    public void Measure(Func<string> where, Action tick, Action draw)
    {
        var meter = FrameCost.Start();
        tick();
        var ticked = meter.Elapsed;
        var shown = where();
        draw();
        frames.Add(new(shown, meter.Stop(ticked)));
    }

    public Entry Worst => frames.MaxBy(frame => frame.Cost.Milliseconds)!;

    /// <summary>The longest of those that were not at the given moment.</summary>
    public Entry WorstBut(string where) => frames.Where(frame => frame.Where != where).MaxBy(frame => frame.Cost.Milliseconds)!;

    /// <summary>The frame that kept its own thread busiest, which a busy machine hardly changes.</summary>
    public Entry Busiest => frames.MaxBy(frame => frame.Cost.ThreadMilliseconds)!;

    /// <summary>How many young collections the frames held, and the longest that one frame was paused for them.</summary>
    public string YoungCollections =>
        $"{frames.Sum(frame => frame.Cost.YoungCollections)}, the longest pause {frames.Max(frame => frame.Cost.PauseMilliseconds):0.0} ms in a frame";

    /// <summary>The collections of the frames that were not at the given moment, and the longest that one of them was paused.</summary>
    public string CollectionsBut(string where)
    {
        var seen = frames.Where(frame => frame.Where != where).Select(frame => frame.Cost).ToList();
        return $"{seen.Sum(cost => cost.YoungCollections)} young, {seen.Sum(cost => cost.FullCollections)} full, the longest pause {seen.Max(cost => cost.PauseMilliseconds):0.0} ms in a frame";
    }

    public int FullCollections => frames.Sum(frame => frame.Cost.FullCollections);

    /// <summary>The longest by the clock, and those that kept their own thread busiest, which is what a quiet machine would show.</summary>
    public void Print()
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.Cost.Milliseconds).Take(Shown))
            Report.Line("  Longest frames", $"{frame.Cost.Milliseconds:0.0} ms {frame.Where}: {frame.Cause}");
        foreach (var frame in frames.OrderByDescending(frame => frame.Cost.ThreadMilliseconds).Take(Shown))
            Report.Line("  Busiest frames", $"{frame.Cost.Milliseconds:0.0} ms {frame.Where}: {frame.Cause}");
    }

    public sealed record Entry(string Where, FrameCost Cost)
    {
        public string Cause => Cost.ToString();
    }
}
