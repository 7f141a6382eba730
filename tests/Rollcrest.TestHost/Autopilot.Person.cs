namespace Rollcrest.TestHost;

public sealed partial class Autopilot
{
    const int Remembered = 64, UprightLook = 45;

    /// <summary>What a person's eye took in on each of the last frames.</summary>
    readonly Sight[] seen = new Sight[Remembered];

    bool holding = true;
    long releaseAt = long.MaxValue, lineFrom = long.MaxValue;
    float nextLine;

    readonly record struct Sight(float Angle, float Spin, float Y, float Rising, bool Grounded);

    Random Luck => Human ?? throw new InvalidOperationException("A person needs a Random for their luck.");

    void MoveFingerAs(Person person)
    {
        seen[Time.Frame % Remembered] = new(Bike.stunt_rot_acc, Bike.rot_speed, Bike.Node.Position.Y, Bike.y_speed, Bike.is_onground);
        if (Time.Frame >= releaseAt) (holding, releaseAt) = (false, long.MaxValue);
        if (Time.Frame % FramesBetweenLooks == 0) Look(person);
        if (Time.Frame >= lineFrom) (line, lineFrom) = (nextLine, long.MaxValue);

        if (!holding && Bike.tut_stage == 0 && !Bike.RainbowMode && !Bike.RainbowFall) Lift();
        else if (!down) Press(FingerPlaceFor(Bike.Node.Position.X));
        else SteerFor(line);
    }

    /// <summary>Takes in the game as it was a moment ago, and decides on the finger and the line.</summary>
    void Look(Person person)
    {
        var late = person.Delay + (Luck.NextSingle() * 2 - 1) * Person.Jitter;
        var delay = Math.Clamp((int)MathF.Round(late * Time.TicksPerSecond), 0, Remembered - 1);
        var sight = seen[(Time.Frame - Math.Min(delay, Time.Frame)) % Remembered];

        // Hazards and their places stand still, so the line is chosen from what is there, and only followed late.
        (nextLine, lineFrom) = (ChooseLine(), Time.Frame + delay);

        if (sight.Grounded)
        {
            (holding, releaseAt) = (true, long.MaxValue);
            return;
        }

        if (!holding || releaseAt != long.MaxValue) return;
        var when = WhenToLetGo(person, sight, delay);
        if (when is { } frames) releaseAt = Time.Frame + frames;
    }

    /// <summary>Frames from now until the finger lifts, or null to keep holding until the next look.</summary>
    int? WhenToLetGo(Person person, Sight sight, int delay)
    {
        switch (person.LetsGo)
        {
            case LetGo.OnSeeingUpright:
                return sight.Angle >= 360 - UprightLook && MathF.Abs(Maths.ShortestTurn(sight.Angle, 0)) <= UprightLook ? 0 : null;
            case LetGo.NearTheGround:
                return FramesToLanding(sight.Y, sight.Rising) <= Person.NearTheGroundSeconds * Time.TicksPerSecond ? 0 : null;
            case LetGo.OnTheRhythm:
                var hold = BestHold(Ahead(sight, delay));
                return hold < FramesBetweenLooks ? hold : null;
            default:
                throw new ArgumentOutOfRangeException(nameof(person), person.LetsGo, "A way of letting go that no rider knows.");
        }
    }

    /// <summary>Where the bike is now, as a practised rider reckons it from a late look: it has been held all along.</summary>
    static Sight Ahead(Sight sight, int frames)
    {
        var conf = GameConfig.instance;
        var (angle, spin, y, rising) = (sight.Angle, sight.Spin, sight.Y, sight.Rising);
        for (var frame = 0; frame < frames && (rising > 0 || y > 0); frame++)
        {
            spin += (conf.TouchStuntRotSpeed - spin) * Bike.rotLerp;
            angle += spin;
            y += rising;
            rising = MathF.Max(rising - Bike.gravity, -Bike.FallLimit);
        }

        return new(angle, spin, y, rising, false);
    }

    /// <summary>The longest hold that still lands nearly flat, or else the one that lands best.</summary>
    static int BestHold(Sight now)
    {
        var flight = FramesToLanding(now.Y, now.Rising);
        var flat = GameConfig.instance.PerfectLandAngle * 0.6f;
        var landings = Enumerable.Range(0, flight + 1).Select(hold => (Hold: hold, Angle: LandingAngle(now.Angle, now.Spin, hold, flight))).ToList();
        return landings.LastOrDefault(landing => landing.Angle < flat, landings.MinBy(landing => landing.Angle)).Hold;
    }
}
