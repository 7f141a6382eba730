/*
 * Checks when GpuCache frees pictures that are no longer drawn. The tests play frames by calling
 * Find for what is shown and then EndFrame with the ticks that passed, and Picture records its own
 * disposal. Two limits are tried: a lifetime in ticks, and a budget in bytes for idle pictures.
 * Find must come before EndFrame, as it is what marks a picture as in use.
 */
namespace Rollcrest.Desktop.Tests;

public class GpuCacheTests
{
    /// <summary>
    /// Counted in ticks, at 60 to the second.
    /// </summary>
    const int Minute = 3600, MegaByte = 1 << 20;

    sealed class Picture(string page) : IDisposable
    {
        public string Page { get; } = page;
        public bool Freed { get; private set; }

        public void Dispose() => Freed = true;
    }

    /// <summary>Pages of 4 MB each open one after another, as the lobby's offers do, with room for 8 MB of what nothing shows.</summary>
    [Fact]
    public void ClosedPagesKeepOnlyTheLastFewPicturesButWhatIsShownStays()
    {
        var cache = new GpuCache<string, Picture>(Minute, _ => 4 * MegaByte, idleBytes: 8 * MegaByte);
        var pictures = new List<Picture>();
        void Show(string page, int ticks)
        {
            for (var tick = 0; tick < ticks; tick++)
            {
                // Adds only what is missing, so a page freed too early would be built again and
                // show up twice in the list.
                if (cache.Find(page) is null) pictures.Add(cache.Add(page, new(page)));
                cache.Find("lobby");
                cache.EndFrame(1);
            }
        }
        cache.Add("lobby", new("lobby"));
        foreach (var page in new[] { "trial item", "trial bike", "trial gift", "suit" }) Show(page, GpuCache<string, Picture>.IdleAfterTicks + 60);
        // Lets "suit" go idle as well. Three idle pages then make 12 MB against room for 8, so
        // "trial bike" follows "trial item", and the last two pages stay.
        Show("lobby", GpuCache<string, Picture>.IdleAfterTicks + 60);

        Assert.Equal(["trial item", "trial bike"], pictures.Where(picture => picture.Freed).Select(picture => picture.Page));
        Assert.NotNull(cache.Find("lobby"));
        Assert.NotNull(cache.Find("suit"));
    }

    /// <summary>A figure that changes at every frame, as the speed does at full tilt, with room for two of what nothing shows.</summary>
    [Theory]
    [InlineData(30, 62)]
    [InlineData(GpuCache<int, Picture>.IdleAfterTicks, 152)]
    public void AFigureChangingAtEveryFrameKeepsOnlyItsLatestPictures(int idleAfterTicks, int mostKept)
    {
        var cache = new GpuCache<int, Picture>(240, _ => MegaByte, idleBytes: 2 * MegaByte, idleAfterTicks);
        var pictures = new List<Picture>();
        for (var tick = 0; tick < 600; tick++)
        {
            pictures.Add(cache.Add(tick, new($"{tick}")));
            cache.EndFrame(1);
        }
        // Pictures younger than idleAfterTicks are not idle yet, which gives the lower bound. In
        // the first case 62 allows for those 30, the 2 that the budget holds and 30 more before
        // they are freed.
        Assert.InRange(pictures.Count(picture => !picture.Freed), idleAfterTicks, mostKept);
        Assert.NotNull(cache.Find(599));
    }

    [Fact]
    public void WithoutABudgetOnlyTimeFreesThem()
    {
        var cache = new GpuCache<string, Picture>(Minute);
        var old = cache.Add("old", new("old"));
        // Never looked up after Add, the picture must still last its full lifetime; the 60 further
        // ticks leave room for freeing that does not come at once.
        for (var tick = 0; tick < Minute; tick++) cache.EndFrame(1);
        Assert.False(old.Freed);
        for (var tick = 0; tick < 60; tick++) cache.EndFrame(1);
        Assert.True(old.Freed);
    }

    /// <summary>A window minimised for a while brings many ticks to the next picture: what it draws stays.</summary>
    [Theory]
    [InlineData(10 * 60, true)]
    [InlineData(2 * Minute, false)]
    public void WhatThePictureAfterALongGapDrawsIsKept(int gap, bool budget)
    {
        // With the budget, two idle pictures would take 8 MB against room for 4; without it, the
        // gap is twice the lifetime. Either would free something if the gap counted against what
        // was just drawn.
        var cache = budget ? new GpuCache<string, Picture>(Minute, _ => 4 * MegaByte, idleBytes: 4 * MegaByte) : new(Minute);
        var shown = new[] { cache.Add("lobby", new("lobby")), cache.Add("coins", new("coins")) };
        void Draw(int ticks)
        {
            foreach (var picture in shown) cache.Find(picture.Page);
            cache.EndFrame(ticks);
        }
        for (var tick = 0; tick < 60; tick++) Draw(1);
        Draw(gap);

        Assert.DoesNotContain(shown, picture => picture.Freed);
    }
}
