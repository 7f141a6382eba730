namespace Rollcrest.Desktop;

/// <summary>
/// The runtime's own young budget here is about 17 MB: the garbage of ten pages or so, which it then collected in whichever
/// page's first frame came next, stopping it for 10 to 30 ms, most of it spent copying the page just built. A page that has
/// closed leaves nearly nothing alive, and the same collection then takes about a millisecond. So once the screen has stood
/// still for a moment, the young garbage is collected there, after the frame is shown, in the time the window would have
/// rested until its next one. Less garbage held is also less memory: young garbage fills memory up to the budget.
/// </summary>
/// <param name="allocated">What every thread has allocated so far, all of which is garbage to collect in time.</param>
/// <param name="allocatedHere">What the game's own thread has allocated so far: when it allocates, something is being built
/// or moved on screen. The threads that compile and read ahead over the lobby's first seconds allocate all the while, and the
/// screen is no less still for it.</param>
sealed class QuietCollector(Func<long> allocated, Func<long> allocatedHere, Func<int> collections, Func<bool> isHeld, Action collect)
{
    /// <summary>
    /// Young garbage worth a collection of its own: a quarter of the runtime's budget, so that its own collection does not
    /// come first, and what a race starting next carries along until the cover back stays small.
    /// </summary>
    public const long WorthCollecting = 4L << 20;

    /// <summary>
    /// A second at least between two. Over the lobby's first seconds the threads that compile and read ahead allocate some
    /// 13 MB a second; collected at every quiet moment, that was a pause of up to 23 ms three times a second.
    /// </summary>
    public const int FramesBetween = 60;

    /// <summary>
    /// A finger coming down is the moment before a tap opens a page or starts a race: the garbage left then is collected in
    /// the rest after that frame, before what the tap builds is alive to be copied. A race holds collections off from its
    /// tap to the cover back, and what it finds there it carries all the way.
    /// </summary>
    public const long WorthCollectingAtAPress = 1L << 20;

    /// <summary>A frame in which the game's thread allocates more than this is building or moving something.</summary>
    public const long BusyFrame = 256L << 10;

    /// <summary>A fifth of a second of frames with nothing being built and no finger down: a person between two taps.</summary>
    public const int QuietFrames = 12;

    long atLastCollection = allocated(), atLastFrame = allocatedHere();
    int counted = collections(), quietFor, sinceLast = FramesBetween;
    bool wasHeld;
    string? scene;

    /// <summary>How many times a quiet moment was used to collect.</summary>
    public int Collected { get; private set; }

    /// <summary>
    /// Before a frame is drawn. A young collection copies what is still alive, and after a scene has loaded that is much of
    /// what it built: copied before the new scene's first picture, it holds the loading screen 3 to 12 ms longer, and the
    /// first collection in the lobby has that much less to copy.
    /// </summary>
    public void BeforeFrame(string scene)
    {
        if (scene == this.scene) return;
        this.scene = scene;
        if (!isHeld()) Collect();
    }

    /// <summary>After a frame is shown. Never during a race's hold, and never while a finger stays on the screen, which may be
    /// dragging a list.</summary>
    public void AfterFrame(bool pointerHeld)
    {
        var (now, here) = (allocated(), allocatedHere());
        var busy = pointerHeld || here - atLastFrame > BusyFrame;
        atLastFrame = here;
        Notice(now);
        quietFor = busy ? 0 : quietFor + 1;
        sinceLast++;
        var pressed = pointerHeld && !wasHeld;
        wasHeld = pointerHeld;
        if (sinceLast < FramesBetween || isHeld()) return;
        var garbage = now - atLastCollection;
        if (pressed ? garbage >= WorthCollectingAtAPress : quietFor >= QuietFrames && garbage >= WorthCollecting) Collect();
    }

    /// <summary>The runtime collected by itself: what it took is gone.</summary>
    void Notice(long now)
    {
        if (collections() != counted) (counted, atLastCollection) = (collections(), now);
    }

    void Collect()
    {
        collect();
        (counted, atLastCollection, quietFor, sinceLast) = (collections(), allocated(), 0, 0);
        Collected++;
    }
}
