namespace Rollcrest.TestHost;

/// <summary>
/// A practised player who knows only what <see cref="RiderSight"/> shows and answers with one finger on the canvas. It sees
/// each moment late, looks five times a second, lets go in the air by the rhythm it has learnt, steers roughly round what
/// would hurt, and takes the way of a race a player arrives at: a tap on the lobby, a crash on purpose (holding on in the air),
/// "Revive" and its video, the ride on to the finish, "Claim", "No thanks" to an offer on the way, and the open lobby.
/// The same decisions ride the test host and, through the real pointer, the window.
/// </summary>
public sealed partial class SightedRider(Random luck, float delaySeconds = 0.15f)
{
    /// <summary>Far enough for the field to have come into view and a few jumps to have gone well.</summary>
    public const float CrashFromZ = 300;

    /// <summary>Where a finger is and whether it touches, on the canvas with y up.</summary>
    public readonly record struct Finger(bool Down, Vector2 At);

    public enum Leg { Lobby, RideToCrash, Crash, Revive, Video, RideToFinish, Result, Back, Done }

    const int TapTicks = 6, SettleTicks = 30;
    const float FingerHeight = 560, Margin = 15, FastestSwipe = 45;

    /// <summary>A person's aim across the road is off by up to this much, in track units.</summary>
    const float RoughAim = 0.2f;

    readonly List<string> way = [];
    int tapping = -1, tapTicks, settled, lastButton = -1;
    Vector2 lastSeenAt;
    long lastCount = -1;
    Finger finger = new(false, Canvas.Size / 2);

    public Leg At { get; private set; }

    /// <summary>What the rider has met, in order: the legs it began and the buttons it tapped.</summary>
    public IReadOnlyList<string> Way => way;

    public bool IsDone => At == Leg.Done;

    /// <summary>Whether the way went through the finish and "Claim".</summary>
    public bool Finished => way.Contains(SightButtons.NameOf(SightButtons.Claim));

    /// <summary>Rides the test host's game the whole way, as the window's rider does through the real pointer; returns the leg it stopped at.</summary>
    public Leg RideTheWay(TestGame game, float atMostSeconds = 240)
    {
        var (sight, wasDown) = (default(RiderSight), false);
        for (var tick = 0; !IsDone && tick < atMostSeconds * Time.TicksPerSecond; tick++)
        {
            sight.Capture();
            var next = Next(sight);
            if (next.Down) game.Press(next.At);
            else if (wasDown) game.Release();
            wasDown = next.Down;
            game.Step();
        }

        return At;
    }

    /// <summary>The finger for the next tick, from this tick's sight.</summary>
    public Finger Next(in RiderSight sight)
    {
        var ticks = lastCount < 0 ? 1 : (int)Math.Clamp(sight.Count - lastCount, 0, Remembered);
        if (ticks == 0) return finger;
        lastCount = sight.Count;
        if (tapping >= 0) return ContinueTap();
        return finger = Decide(sight, ticks);
    }

    Finger Decide(in RiderSight sight, int ticks)
    {
        switch (At)
        {
            case Leg.Lobby when sight.InLobby == 1:
                return TapWhenSettled(sight, [(SightButtons.Start, Leg.RideToCrash)]);
            case Leg.RideToCrash or Leg.Crash or Leg.RideToFinish when sight.ReviveShowing == 1:
                if (At != Leg.Crash) way.Add($"a crash: {sight.Crash} at x {sight.X:0.0}");
                return Begin(Leg.Revive, Lift());
            case Leg.RideToCrash when sight.State == GameState.playing && sight.Z > CrashFromZ && sight.Grounded == 0 && sight.Rainbow == 0:
                return Begin(Leg.Crash, Hold());
            case Leg.RideToCrash or Leg.RideToFinish when sight.State == GameState.playing:
                return Ride(sight, ticks);
            case Leg.Crash when sight.State == GameState.playing:
                return Hold();
            case Leg.Revive:
                return TapWhenSettled(sight, [(SightButtons.Revive, Leg.Video), (SightButtons.GiveUp, Leg.Back)]);
            case Leg.Video when sight.State == GameState.playing && sight.Tappable[SightButtons.VideoClose].Showing == 0:
                return Begin(Leg.RideToFinish, Lift());
            case Leg.Video:
                return TapWhenSettled(sight, [(SightButtons.VideoContinue, Leg.RideToFinish), (SightButtons.Revive, Leg.Video)]);
            case Leg.RideToCrash or Leg.Crash or Leg.RideToFinish when sight.State == GameState.end:
                return Begin(Leg.Result, Lift());
            case Leg.Result:
                return TapWhenSettled(sight, [(SightButtons.Claim, Leg.Back), .. PagesOnTheWay]);
            case Leg.Back when sight.InLobby == 1 && sight.Tappable[SightButtons.Start].Showing == 1:
                return Begin(Leg.Done, Lift());
            case Leg.Back:
                return TapWhenSettled(sight, [(SightButtons.Claim, Leg.Back), (SightButtons.NoThanks, Leg.Back), (SightButtons.Close, Leg.Back), .. PagesOnTheWay]);
            default:
                return Lift();
        }
    }

    /// <summary>What may come up after the finish, and the tap a player gives it without a video: the lucky box, the key chest.</summary>
    static readonly (int Button, Leg Then)[] PagesOnTheWay =
        [(SightButtons.LuckyBoxClaim, Leg.Back), (SightButtons.LuckyBoxTake, Leg.Back), (SightButtons.LuckyBox, Leg.Back), (SightButtons.ChestContinue, Leg.Back)];

    Finger Begin(Leg leg, Finger then)
    {
        Begin(leg);
        return then;
    }

    void Begin(Leg leg)
    {
        if (leg != At) way.Add(leg.ToString());
        At = leg;
        (settled, lastButton, holding, releaseAt) = (0, -1, true, long.MaxValue);
        lines.Clear();
    }

    /// <summary>
    /// Taps the first of these buttons that shows, once it has stood still for a moment, as a person's eye lets a page come
    /// to rest first, and goes on to its leg.
    /// </summary>
    Finger TapWhenSettled(in RiderSight sight, ReadOnlySpan<(int Button, Leg Then)> choices)
    {
        var (chosen, next) = (-1, At);
        foreach (var (button, then) in choices)
        {
            if (sight.Tappable[button].Showing != 1) continue;
            (chosen, next) = (button, then);
            break;
        }

        if (chosen < 0)
        {
            settled = 0;
            return Lift();
        }

        var at = new Vector2(sight.Tappable[chosen].X, sight.Tappable[chosen].Y);
        settled = chosen == lastButton && Vector2.Distance(at, lastSeenAt) < 1 ? settled + 1 : 0;
        (lastButton, lastSeenAt) = (chosen, at);
        if (settled < SettleTicks) return Lift();

        way.Add(SightButtons.NameOf(chosen));
        (tapping, tapTicks) = (chosen, 0);
        Begin(next);
        return finger = new(true, at);
    }

    Finger ContinueTap()
    {
        if (++tapTicks < TapTicks) return finger;
        tapping = -1;
        return finger = finger with { Down = false };
    }

    Finger Hold() => finger = new(true, finger.Down ? finger.At : new(Canvas.Width / 2, FingerHeight));

    Finger Lift()
    {
        down = false;
        return finger = finger with { Down = false };
    }
}
