namespace Rollcrest.Engine.Tests;

public class DrawAheadTests : WorldTest
{
    static Node Text(string text) => new Node(text) { Size = new(200, 50) }.With(new Label { Text = text });

    /// <summary>A hidden page with a column of rows, some cut off by its window, one popping in from nothing and one faded out.</summary>
    static Node Page() => new Node("Page",
        new Node("Window",
            new Node("Rows", Text("first"), Text("second"), Text("third"), Text("fourth"), Text("hidden").Hidden())
            {
                Size = new(200, 250), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1),
            }.With(new StackLayout(horizontal: false, spacing: 10) { Alignment = 0 }))
        { Size = new(200, 170) }.With(new ClipMask()),
        Text("popping").Tweak(n => n.Scale = Vector3.Zero).At(0, 300, 0),
        Text("faded").With(new Group { Alpha = 0 }).At(0, -300, 0))
    { Size = new(600, 900), Active = false };

    static string[] Drawn(IReadOnlyList<CanvasItem> items) => [.. items.Select(item =>
        $"{((Label)item.Graphic).Text} {item.Area.Size} at {Vector2.Round(item.ToCanvas.Translation)}")];

    [Fact]
    public void AHiddenPageIsPaintedAheadAsItWillBeDrawnOnceShown()
    {
        var page = Page();
        Live(Canvas.New("Canvas", page));
        World.Display.ShowSoon(page);
        Step();
        var ahead = Drawn(new CanvasDrawList().CollectAhead(World));

        page.Active = true;
        page["popping"].Scale = Vector3.One;
        page.Get<Group>("faded").Alpha = 1;
        Step();
        var shown = Drawn(new CanvasDrawList().Collect(World));

        Assert.Equal(["first", "second", "third", "popping", "faded"], ahead.Select(line => line.Split(' ')[0]));
        Assert.Equal(shown.Where(line => !line.StartsWith("popping")), ahead.Where(line => !line.StartsWith("popping")));
    }

    /// <summary>
    /// The lobby announces the race's counters for as long as it stands, so a page announced is laid out at every tick: its
    /// layouts must make no garbage there, or a long look at the lobby gathers a collection for the tap into the race.
    /// </summary>
    [Fact]
    public void AnAnnouncedPageIsLaidOutAtEveryTickWithoutGarbage()
    {
        var page = Page();
        Live(Canvas.New("Canvas", page));
        Step(2);
        var alone = Allocated();

        World.Display.ShowSoon(page);
        Step(2);
        Assert.Single(World.Display.Soon);
        Assert.InRange(Allocated() - alone, -64, 64);

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(Time.TicksPerSecond);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("destroyed")]
    [InlineData("never shown")]
    public void APageIsForgottenOnceItShowsOrGoesOrAMinuteAfterItWasLastAnnounced(string end)
    {
        var page = Page();
        Live(Canvas.New("Canvas", page));
        World.Display.ShowSoon(page);
        Step(30 * Time.TicksPerSecond);
        World.Display.ShowSoon(page);
        Step(59 * Time.TicksPerSecond);
        Assert.Single(World.Display.Soon);

        if (end == "shown") page.Active = true;
        else if (end == "destroyed") page.Destroy();
        Step(end == "never shown" ? Time.TicksPerSecond : 1);
        Assert.Empty(World.Display.Soon);
        Assert.Empty(new CanvasDrawList().CollectAhead(World));
        if (end == "never shown") return;
        World.Display.ShowSoon(page);
        Assert.Empty(World.Display.Soon);
    }
}
