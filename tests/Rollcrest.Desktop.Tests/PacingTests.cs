/*
 * Checks that the game runs 60 ticks a second whatever the display does. TickPacer is fed frame
 * times directly; FramePacer gets a made-up clock and sleep that both move the local variable now,
 * so ten seconds pass without real waiting.
 */
namespace Rollcrest.Desktop.Tests;

public class PacingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TenSecondsHoldTheSameTicksOnAnyDisplay(int rate)
    {
        var pacer = new TickPacer();
        // Ten seconds hold 600 ticks; one may still be pending through rounding.
        Assert.InRange(Enumerable.Range(0, rate * 10).Sum(_ => pacer.TicksFor(1.0 / rate)), 599, 600);
    }

    [Fact]
    public void AStallIsNotMadeUpLater()
    {
        var pacer = new TickPacer();
        Assert.Equal(TickPacer.MostTicksPerFrame, pacer.TicksFor(30));
        // Slightly more than one tick's time, so a single tick shows that nothing of the 30
        // seconds was carried over.
        Assert.Equal(1, pacer.TicksFor(0.017));
    }

    /// <summary>A sleep that keeps only whole milliseconds, and one that keeps the fraction but wakes late, as a busy system does.</summary>
    public static TheoryData<string, double, double> Sleeps => new()
    {
        { "whole milliseconds", 0.002, 0 },
        { "whole milliseconds", 0.013, 0 },
        { "fine but late", 0.002, 0.00008 },
        { "fine but late", 0.013, 0.00025 },
    };

    [Theory]
    [MemberData(nameof(Sleeps))]
    public void A60HzDisplayDrawsOnceForEachTick(string sleep, double frameWork, double lateness)
    {
        var now = 0.0;
        // Each reading moves the clock by 2 microseconds, so a loop that waits by reading it comes
        // to an end.
        var pacer = new FramePacer(() => now += 0.000002, seconds =>
            now += (sleep == "whole milliseconds" ? Math.Floor(seconds * 1000) / 1000 : seconds) + lateness);
        var (frames, ticks, idle) = (0, 0, 0);
        pacer.Rest(1.0 / 60);
        while (now < 10)
        {
            var due = pacer.StartFrame();
            (ticks, idle) = (ticks + due, idle + (due == 0 ? 1 : 0));
            frames++;
            now += frameWork;
            pacer.Rest(1.0 / 60);
        }
        // A frame with no tick due would draw the same picture again.
        Assert.Equal(0, idle);
        Assert.InRange(ticks, 599, 601);
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void AFasterDisplayStillGetsItsFrames()
    {
        var now = 0.0;
        var pacer = new FramePacer(() => now += 0.000002, seconds => now += seconds);
        var frames = 0;
        for (; now < 10; frames++)
        {
            pacer.StartFrame();
            now += 0.002;
            pacer.Rest(1.0 / 144);
        }
        // Ten seconds at 144 Hz make 1440 frames; the 2 ms of work fits within the 6.9 ms of each.
        Assert.InRange(frames, 1400, 1450);
    }
}
