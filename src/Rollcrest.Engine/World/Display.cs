namespace Rollcrest.Engine;

/// <summary>What the game may know and ask of the screen. The window fills it in; a run without one keeps the defaults.</summary>
public sealed class Display
{
    /// <summary>The phone screen that the game believes it has, whatever the size of the window.</summary>
    public const int Width = 1080, Height = 1920;

    public static Display Current => World.Current.Display;

    /// <summary>The height that a notch and rounded corners leave free.</summary>
    public float SafeHeight { get; set; } = Height;

    /// <summary>The share of the window's resolution at which the world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    public int QualityLevel { get; set; } = 2;

    /// <summary>Pictures actually drawn each second, which the fixed logic tick does not tell.</summary>
    public float FramesPerSecond { get; set; } = Time.TicksPerSecond;

    /// <summary>Whether the window can draw a new scene without a hitch. A scene that has loaded waits behind its loading screen,
    /// which goes on drawing, until then.</summary>
    public Func<bool> IsReadyForScene { get; set; } = () => true;

    /// <summary>Gives back the memory of what nothing uses any more, such as the last map. Slow: only while nothing moves on screen.</summary>
    public Action ReleaseUnused { get; set; } = () => { };

    /// <summary>
    /// Keeps collections off from a race's start until the next <see cref="ReleaseUnused"/> under the cover back, so that none
    /// lands in a frame the player sees; the race's garbage waits for that cover. Cheap: it collects nothing itself.
    /// </summary>
    public Action HoldCollections { get; set; } = () => { };

    /// <summary>
    /// Fills in a picture of the screen, now or as the next frame shows it: a window reads back the frame it draws next, which
    /// costs that frame a copy, where drawing the world again for it cost a photograph's frame some 30 ms.
    /// </summary>
    public Action<ScreenShot> TakeShot { get; set; } = shot => shot.Fill(9, 16, new byte[9 * 16 * 4]);

    /// <summary>The screen with the interface as it is at the end of this tick, once <see cref="ScreenShot.IsTaken"/>.</summary>
    public ScreenShot Photograph()
    {
        var shot = new ScreenShot();
        TakeShot(shot);
        return shot;
    }

    /// <summary>A page announced and then not shown, such as a revive's glow after "No thanks", is let go after so long.</summary>
    const int SoonTicks = 60 * Time.TicksPerSecond;

    readonly List<Node> soon = [];
    readonly Dictionary<Node, int> ticksLeft = [];

    /// <summary>Hidden pages that will be shown shortly, laid out as if they were: see <see cref="ShowSoon"/>.</summary>
    public IReadOnlyList<Node> Soon => soon;

    /// <summary>
    /// Says that a hidden page will come into view shortly, so that a window paints its texts and pictures a few at a time in
    /// the frames before, and the frame that shows it has nothing new to make. It is forgotten once it shows or is destroyed,
    /// or a minute after it was last announced.
    /// </summary>
    public void ShowSoon(Node page)
    {
        if (!page.Exists() || page.ActiveInScene) return;
        if (!ticksLeft.ContainsKey(page)) soon.Add(page);
        ticksLeft[page] = SoonTicks;
    }

    /// <summary>A hidden page's layouts only run once it shows: they are run here, so that it is painted where it will stand.</summary>
    internal void ArrangeSoon()
    {
        // Every tick of a race: a query here made its garbage at each, which a race holds until the cover back.
        for (var i = soon.Count - 1; i >= 0; i--)
        {
            var page = soon[i];
            if (--ticksLeft[page] > 0 && page.Exists() && !page.ActiveInScene) continue;
            ticksLeft.Remove(page);
            soon.RemoveAt(i);
        }
        foreach (var page in soon) Arrange(page);
    }

    static void Arrange(Node node)
    {
        if (node.TryGet<Layout>() is { Enabled: true } layout) layout.Arrange();
        // By index: at every tick of a standing lobby, an enumerator for each node was its garbage.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active) Arrange(children[i]);
        }
    }
}
