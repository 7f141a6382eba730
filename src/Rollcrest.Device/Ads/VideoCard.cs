namespace Rollcrest.Device;

/// <summary>The look of a video: plain on purpose, so that it reads as the phone's and not as a page of the game.</summary>
sealed class VideoCard
{
    static readonly Colour Backdrop = 0x14161F, Face = 0x232736, Track = 0x3A4054, Faint = 0xA3AAC2, Running = 0x35A7FF, Done = 0x3FD45B;

    /// <summary>
    /// The border of 38 is a little wider than the corner radius of 36, so the round corners lie
    /// wholly inside it and keep their shape when the plate is stretched.
    /// </summary>
    static readonly Sprite Plate = Drawn("Plate", """<rect width="100" height="100" rx="36" fill="#fff"/>""", border: 38);
    static readonly Sprite Ring = Drawn("Ring", """<circle cx="50" cy="50" r="46" fill="none" stroke="#fff" stroke-width="7"/>""");
    static readonly Sprite Tick = Drawn("Tick", """<path d="M22 52L42 72L79 31" fill="none" stroke="#fff" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>""");
    /// <summary>
    /// Carries its own two colours, unlike the white shapes above, so its picture is given plain
    /// white.
    /// </summary>
    static readonly Sprite Cross = Drawn("Cross", """
        <circle cx="50" cy="50" r="46" fill="#3A4054"/><path d="M34 34L66 66M66 34L34 66" stroke="#fff" stroke-width="8" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Affects only the caption that Show chooses.
    /// </summary>
    readonly bool rewarded;

    public VideoCard(bool rewarded, Action close)
    {
        this.rewarded = rewarded;
        // Countdown and Tick share one spot inside the ring, and Show lets only one of them be
        // seen. VideoClose is there from the start, while VideoContinue appears only at the end.
        Node = Covering("VideoCard", Backdrop).Holding(
            Picture("Plate", Plate, new(620, 760), 0, Face),
            Words("Heading", 36, new(520, 56), 300, Faint).Tweak<Label>(label => label.Term = "video.heading"),
            Picture("Track", Ring, new(280), 90, Track),
            Picture("Progress", Ring, new(280), 90, Running).Tweak<Image>(ring => ring.FillMode = FillMode.Clockwise),
            Words("Countdown", 130, new(200, 190), 90, Colour.White),
            Picture("Tick", Tick, new(150), 90, Done),
            Words("Caption", 34, new(540, 110), -140, Colour.White),
            Picture("VideoContinue", Plate, new(380, 100), -280, Done).Tweak(key => Pressable(key, close))
                .Holding(Words("Text", 40, new(320, 70), 0, Backdrop).Tweak<Label>(label => label.Term = "kit.continue")),
            Picture("VideoClose", Cross, new(88), 0, Colour.White).At(307, 599, 0).Tweak(key => Pressable(key, close)));
        // Hides Tick and VideoContinue before the first beat.
        Show(0);
    }

    public Node Node { get; }

    /// <summary>Shows nothing and takes every click.</summary>
    public static Node Shield() => Covering("VideoShield", Colour.Clear);

    public void Show(float seconds)
    {
        // The same limit as VideoPlayer.IsFinished, so a close from the last page counts as
        // watched. The time goes on rising while that page is open.
        var finished = seconds >= VideoPlayer.Seconds;
        var ring = Node.Get<Image>("Progress");
        (ring.Fill, ring.Colour) = (seconds / VideoPlayer.Seconds, finished ? Done : Running);
        // Rounded up, so no 0 is shown: of 3 seconds, 0.5 shown leaves "3", 1.5 leaves "2" and 2.9
        // leaves "1".
        Node["Countdown"].Label().Text = finished ? "" : $"{MathF.Ceiling(VideoPlayer.Seconds - seconds)}";
        Node["Tick"].Active = Node["VideoContinue"].Active = finished;
        Node["Caption"].Label().Term = (rewarded, finished) switch
        {
            (true, false) => "video.keepWatching",
            (true, true) => "video.earned",
            (false, false) => "video.break",
            (false, true) => "video.thanks",
        };
    }

    static Node Covering(string name, Colour colour) => new Node(name) { Size = Canvas.Size }.With(new Image { Colour = colour });

    static Node Picture(string name, Sprite sprite, Vector2 size, float y, Colour colour) =>
        new Node(name) { Size = size }.At(0, y, 0).With(new Image(sprite) { Colour = colour });

    static Node Words(string name, float fontSize, Vector2 size, float y, Colour colour) =>
        new Node(name) { Size = size }.At(0, y, 0).With(new Label { FontSize = fontSize, Colour = colour, Wraps = true });

    static void Pressable(Node node, Action action) => node.With(new Button { ShowsState = false }).OnClick(action);

    static Sprite Drawn(string name, string shapes, float border = 0) => Sprite.FromSvg($"Video{name}",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">{shapes}</svg>""", new(100), new(border));
}
