namespace Rollcrest.Desktop.Tests;

public class CollectionTests
{
    /// <summary>Each collection counts once in a frame: a young one of either generation as young, a full one as full alone.</summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void AFrameCountsEachCollectionOnce(int generation, int young, int full)
    {
        var meter = FrameCost.Start();
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true);
        var cost = meter.Stop(tickMilliseconds: 0);
        Assert.Equal((young, full), (cost.YoungCollections, cost.FullCollections));
    }
}
