using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>
/// Where the driver does not wait for the display, the window rests between frames until the next tick is due, so that a
/// 60 Hz display draws once for each tick. A frame that began early would draw the same picture again for no one: resting a
/// fixed time less a margin, in whole milliseconds, drew some 65 frames a second and cost the processor the difference.
/// </summary>
public sealed partial class FramePacer(Func<double> clock, Action<double> sleep)
{
    /// <summary>A sleep wakes this much late at most on a quiet machine; the rest is waited out awake.</summary>
    public const double AwakeSeconds = 0.0003;

    const double Tick = 0.999 / Time.TicksPerSecond;

    readonly TickPacer ticks = new();
    double last = clock();

    /// <summary>Against the machine's own clock, sleeping as finely as the system allows.</summary>
    public FramePacer() : this(() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, Doze)
    {
    }

    /// <summary>How far the display is through the last tick, 0..1.</summary>
    public float Blend => ticks.Blend;

    /// <summary>Starts a frame: how many ticks have come due since the last one began.</summary>
    public int StartFrame()
    {
        var now = clock();
        var due = ticks.TicksFor(now - last);
        last = now;
        return due;
    }

    /// <summary>Waits until the next frame is due: the next tick, or the display's next frame where it shows more than ticks.</summary>
    /// <param name="frameSeconds">The display's own frame.</param>
    /// <param name="keepToTicks">False while nothing moves, such as when the window is minimised.</param>
    public void Rest(double frameSeconds, bool keepToTicks = true)
    {
        // Keeping to the ticks' own clock, a late wake-up is not carried into the next frame, nor one frame's tick into another.
        var byTicks = keepToTicks && frameSeconds >= Tick;
        var until = last + (byTicks ? ticks.SecondsToNextTick : frameSeconds);
        var asleep = until - clock() - AwakeSeconds;
        if (asleep > 0) sleep(asleep);

        // The last fraction: yielding lets any other thread have the core meanwhile.
        while (clock() < until) Thread.Yield();
    }

    static void Doze(double seconds)
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Floor(seconds * 1000)));
            return;
        }
        var wait = new TimeSpec { Seconds = (long)seconds, Nanoseconds = (long)(seconds % 1 * 1e9) };
        NanoSleep(in wait, 0);
    }

    [LibraryImport("libc", EntryPoint = "nanosleep")]
    private static partial int NanoSleep(in TimeSpec wait, nint remaining);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
