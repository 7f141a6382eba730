using System.Runtime;

namespace Rollcrest.Desktop.Tests;

public class CollectionTests : IDisposable
{
    /// <summary>A race held in sight would keep the code warm-up waiting in every other test.</summary>
    public void Dispose()
    {
        Collections.Resume();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kept where the collector sees it, so that the allocations below are real.</summary>
    static object? kept;

    static void Allocate(int megabytes)
    {
        for (var i = 0; i < megabytes * 1024; i++) kept = new byte[1000 + (i & 7)];
    }

    /// <summary>
    /// A race's worth of allocation passes without a collection while they are held off, and after they resume the collector
    /// works as before; a race that outgrows its allowance is collected once and resumes without a fault.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(200, true)]
    public void ARaceIsNotCollectedUntilTheCoverBackUnlessItOutgrowsItsRoom(int megabytes, bool outgrows)
    {
        GC.Collect();
        var before = GC.CollectionCount(0);
        Collections.HoldOff();
        var afterStart = GC.CollectionCount(0);
        Allocate(megabytes);
        Assert.Equal(outgrows, GC.CollectionCount(0) > afterStart);
        Assert.Equal(!outgrows, GCSettings.LatencyMode == GCLatencyMode.NoGCRegion);

        Collections.Resume();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Collections.Resume();
        var resumed = GC.CollectionCount(0);
        Allocate(100);
        Assert.True(GC.CollectionCount(0) > resumed);
        Assert.InRange(afterStart - before, 0, 1);
    }

    /// <summary>
    /// A race moves on screen until the cover back even once it has outgrown its room, so no quiet moment there is used to
    /// collect; after the cover back the lobby's quiet moments are, garbage from other threads included.
    /// </summary>
    [Fact]
    public void AQuietMomentInARaceThatOutgrewItsRoomIsNotCollectedButOneInTheLobbyIs()
    {
        Collections.HoldOff();
        Allocate(200);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Equal(0, QuietFramesCollected());

        Collections.Resume();
        Assert.Equal(1, QuietFramesCollected());
    }

    /// <summary>A second of frames with nothing built and no finger down, after another thread has made young garbage worth a collection.</summary>
    static int QuietFramesCollected()
    {
        Collections.AfterFrame(pointerHeld: false);
        Task.Run(() => Allocate(8)).Wait();
        var before = Collections.QuietlyCollected;
        for (var frame = 0; frame < QuietCollector.FramesBetween + QuietCollector.QuietFrames; frame++) Collections.AfterFrame(pointerHeld: false);
        return Collections.QuietlyCollected - before;
    }

    /// <summary>
    /// Holding off twice, as a race started again without the cover back would, starts afresh rather than failing; setting the
    /// room aside collects nothing, and a frame's report does not count it as a collection.
    /// </summary>
    [Fact]
    public void HoldingOffAgainStartsAfreshAndReadsAsNoCollection()
    {
        Collections.HoldOff();
        var meter = FrameCost.Start();
        Collections.HoldOff();
        var cost = meter.Stop(tickMilliseconds: 0);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Equal((0, 0), (cost.YoungCollections, cost.FullCollections));
        Collections.Resume();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    /// <summary>
    /// The code warm-up waits once a race's room runs low, and not outside a race; a race that ran low stays low while the lobby
    /// comes back from under the cover, and one that did not lets the warm-up go at once.
    /// </summary>
    [Fact]
    public void ARaceRunsLowOnRoomOnlyOnceAQuarterOfItIsTakenAndStaysLowWhileTheLobbyComesBack()
    {
        var now = 1_000_000L;
        var clock = Collections.Clock;
        Collections.Clock = () => now;
        try
        {
            Assert.False(Collections.IsRaceRoomRunningLow);
            Collections.HoldOff();
            Allocate(16);
            Assert.True(Collections.IsRaceRoomRunningLow);
            Collections.Resume();
            Assert.True(Collections.IsRaceRoomRunningLow);
            now += Collections.LobbyComingBackMilliseconds;
            Assert.False(Collections.IsRaceRoomRunningLow);

            Collections.HoldOff();
            Collections.Resume();
            Assert.False(Collections.IsRaceRoomRunningLow);
        }
        finally
        {
            Collections.Clock = clock;
        }
    }

    /// <summary>
    /// Each collection counts once in a frame: a young one of either generation as young, a full one as full alone. The runtime
    /// may make a young collection asked for a full one, so the frame is held to what it really did.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFrameCountsEachCollectionOnce(int generation)
    {
        var (any, full) = (GC.CollectionCount(0), GC.CollectionCount(2));
        var meter = FrameCost.Start();
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true);
        var cost = meter.Stop(tickMilliseconds: 0);
        (any, full) = (GC.CollectionCount(0) - any, GC.CollectionCount(2) - full);
        Assert.Equal(1, any);
        Assert.Equal((any - full, full), (cost.YoungCollections, cost.FullCollections));
        Assert.Equal(1, cost.YoungCollections + cost.FullCollections);
    }
}

public class QuietCollectorTests
{
    sealed class Runtime
    {
        public long Allocated, AllocatedHere;
        public int Collections;
        public bool Held;
        public QuietCollector Collector() => new(() => Allocated, () => AllocatedHere, () => Collections, () => Held, () => Collections++);
    }

    const long Megabyte = 1 << 20;

    /// <summary>Runs of frames, such as "9b": "q" quiet ones, "b" ones that allocate a page's worth on the game's thread, "w"
    /// ones in which another thread does, "f" a finger held (its first frame a press), "d" a finger dragging a page's worth,
    /// "g" the runtime collecting by itself, "h" a race's hold starting, "r" the hold ending; and the frames at which a
    /// quiet collection must come.</summary>
    [Theory]
    [InlineData("5b 11q", "")]
    [InlineData("5b 12q", "17")]
    [InlineData("5b 40q", "17")]
    [InlineData("5b 6q 1f 12q", "12")]
    [InlineData("1f 5d 12f", "")]
    [InlineData("1f 5d 12f 12q", "30")]
    [InlineData("2b 3f", "3")]
    [InlineData("1q 3f", "")]
    [InlineData("5b 12q 2b 1f", "17")]
    [InlineData("5b 6q 1b 12q", "24")]
    [InlineData("3b 12q", "")]
    [InlineData("5b 1g 12q", "")]
    [InlineData("5b 1h 20q 1r", "27")]
    [InlineData("5b 12q 5b 12q 60q", "17,77")]
    [InlineData("5b 12q 90q 5b 12q", "17,124")]
    [InlineData("30w", "12")]
    [InlineData("80w", "12,72")]
    public void CollectsOnlyOnceTheScreenHasStoodStillWithGarbageWorthIt(string runs, string expected)
    {
        var runtime = new Runtime();
        var collector = runtime.Collector();
        var (at, index) = (new List<int>(), 0);
        foreach (var run in runs.Split(' '))
        {
            for (var i = 0; i < int.Parse(run[..^1]); i++)
            {
                index++;
                switch (run[^1])
                {
                    case 'b' or 'd': (runtime.Allocated, runtime.AllocatedHere) = (runtime.Allocated + Megabyte, runtime.AllocatedHere + Megabyte); break;
                    case 'w': runtime.Allocated += Megabyte; break;
                    case 'g': runtime.Collections++; break;
                    case 'h': runtime.Held = true; break;
                    case 'r': runtime.Held = false; break;
                }
                var natural = runtime.Collections;
                collector.AfterFrame(pointerHeld: run[^1] is 'f' or 'd');
                if (runtime.Collections > natural) at.Add(index);
            }
        }
        Assert.Equal(expected, string.Join(",", at));
        Assert.Equal(at.Count, collector.Collected);
    }

    [Fact]
    public void ANewSceneIsCollectedBeforeItsFirstPictureUnlessARaceHoldsCollectionsOff()
    {
        var runtime = new Runtime();
        var collector = runtime.Collector();
        collector.BeforeFrame("LoadingScene");
        collector.BeforeFrame("LoadingScene");
        Assert.Equal(1, runtime.Collections);
        collector.BeforeFrame("MainScene");
        Assert.Equal(2, runtime.Collections);
        runtime.Held = true;
        collector.BeforeFrame("LoadingScene");
        Assert.Equal(2, runtime.Collections);
    }
}
