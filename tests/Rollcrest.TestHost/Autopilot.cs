namespace Rollcrest.TestHost;

/// <summary>A scripted rider. It may look at anything, but like a player it acts only through the pointer.</summary>
public sealed partial class Autopilot(TestGame game)
{
    const float FingerHeight = 560, Margin = 15, FastestSwipe = 45, WorstMisjudgement = 50;
    const int FramesBetweenLooks = 12;

    float fingerX = TestGame.Centre.X;
    bool down;
    float line, misjudgedAngle;

    /// <summary>Only holds the finger down and never steers, like a player who has learnt nothing.</summary>
    public bool HoldsStraight { get; init; }

    /// <summary>Steers for this place across the road instead of choosing a line.</summary>
    public Func<float?>? Aim { get; set; }

    /// <summary>When set, rides as a good player rather than a machine: it looks five times a second and misjudges each flip a little.</summary>
    public Random? Human { get; init; }

    /// <summary>When set, rides as this person does, with <see cref="Human"/> as their luck.</summary>
    public Person? Person { get; init; }

    static PlayerController Bike => PlayerController.instance;

    /// <summary>Rides until the finish or a crash, and returns whether it was the finish.</summary>
    public bool RideToEnd(float atMostSeconds = 180)
    {
        TryRideUntil(() => false, atMostSeconds);
        return GameManager.instance.gameState == GameState.end;
    }

    /// <summary>Fails when the race stops first, so that a step meant to reach something can't pass without reaching it.</summary>
    public void RideUntil(Func<bool> condition, float atMostSeconds = 180,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (!TryRideUntil(condition, atMostSeconds))
            throw new InvalidOperationException($"The race stopped ({GameManager.instance.gameState}, {Bike.DeathType}) at {Bike.Node.Position} before {text}.");
    }

    /// <summary>Returns false when the race stopped first, and then lifts the finger. Otherwise the finger stays where it is.</summary>
    public bool TryRideUntil(Func<bool> condition, float atMostSeconds = 180)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (GameManager.instance.gameState != GameState.playing)
            {
                Lift();
                game.Step();
                return false;
            }

            if (frame > atMostSeconds * Time.TicksPerSecond) throw new TimeoutException($"Still riding after {atMostSeconds} s, at {Bike.Node.Position}.");
            Step();
        }

        return true;
    }

    /// <summary>Fails when the race stops first.</summary>
    public void Ride(float seconds)
    {
        var end = Time.Frame + seconds * Time.TicksPerSecond;
        RideUntil(() => Time.Frame >= end, seconds + 1, $"{seconds} s had passed");
    }

    /// <summary>Returns false when the race stopped first.</summary>
    public bool TryRide(float seconds)
    {
        var end = Time.Frame + seconds * Time.TicksPerSecond;
        return TryRideUntil(() => Time.Frame >= end, seconds + 1);
    }

    /// <summary>Decides, moves the finger, and runs one frame.</summary>
    public void Step()
    {
        MoveFinger();
        game.Step();
    }

    /// <summary>Takes effect at the game's next step.</summary>
    public void MoveFinger()
    {
        if (Person is { } person)
        {
            MoveFingerAs(person);
            return;
        }

        if (Human is not null && Bike.is_onground) misjudgedAngle = (Human.NextSingle() - Human.NextSingle()) * WorstMisjudgement;
        if (!WantsToHold()) Lift();
        else if (!down || HoldsStraight) Press(HoldsStraight ? TestGame.Centre.X : FingerPlaceFor(Bike.Node.Position.X));
        else SteerFor(Aim?.Invoke() ?? (Human is null || Time.Frame % FramesBetweenLooks == 0 ? line = ChooseLine() : line));
    }

    /// <summary>Track units that the bike's target moves for each canvas unit of drag.</summary>
    static float Gain => 9 / Canvas.Size.X * Time.RealDelta * GameConfig.instance.SideMoveSpeed;

    /// <summary>Leaves room to reach either edge of the road.</summary>
    static float FingerPlaceFor(float x) => Math.Clamp(TestGame.Centre.X + x / Gain, 4 * Margin, Canvas.Size.X - 4 * Margin);

    bool WantsToHold()
    {
        const int releaseLesson = 3;
        if (Bike.tut_stage > 0) return Bike.tut_stage != releaseLesson;
        return HoldsStraight || Bike.is_onground || CanFlipOn();
    }

    void SteerFor(float x)
    {
        var wanted = fingerX + Math.Clamp((x - Bike.tg_x) / Gain, -FastestSwipe, FastestSwipe);
        var reachable = Math.Clamp(wanted, Margin, Canvas.Size.X - Margin);
        var outOfScreen = reachable == fingerX && MathF.Abs(wanted - reachable) > Margin;
        if (outOfScreen) Lift();
        else Press(reachable);
    }

    void Press(float x)
    {
        (fingerX, down) = (x, true);
        game.Press(new(x, FingerHeight));
    }

    void Lift()
    {
        down = false;
        game.Release();
    }
}
