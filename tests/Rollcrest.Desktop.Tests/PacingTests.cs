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
        Assert.InRange(Enumerable.Range(0, rate * 10).Sum(_ => pacer.TicksFor(1.0 / rate)), 599, 600);
    }

    [Fact]
    public void AStallIsNotMadeUpLater()
    {
        var pacer = new TickPacer();
        Assert.Equal(TickPacer.MostTicksPerFrame, pacer.TicksFor(30));
        Assert.Equal(1, pacer.TicksFor(0.017));
    }
}
