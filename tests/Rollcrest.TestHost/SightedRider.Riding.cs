namespace Rollcrest.TestHost;

public sealed partial class SightedRider
{
    const int Remembered = 64, TicksBetweenLooks = 12, ReactionTicks = 3;
    const float LookAheadTicks = 50, LineSpacing = 0.25f, HalfWidth = 0.45f, Caution = 0.4f, TrackHalfWidth = 3.5f;

    /// <summary>What the eye took in on each of the last ticks.</summary>
    readonly Glance[] seen = new Glance[Remembered];
    readonly List<(RiderSight.Item Bounds, float Worth, float Enter, float Leave)> ahead = [];

    bool down, holding = true;
    long releaseAt = long.MaxValue;
    float line, fullSpeed, fingerX = Canvas.Width / 2;

    /// <summary>The lines chosen at each look, followed only as late as the rider sees.</summary>
    readonly PriorityQueue<float, long> lines = new();

    int SeenLate => (int)MathF.Round(delaySeconds * Time.TicksPerSecond);

    readonly record struct Glance(float Angle, float Spin, float Y, float Rising, bool Grounded);

    Finger Ride(in RiderSight sight, int ticks)
    {
        var tick = sight.Count;
        for (var missed = ticks - 1; missed >= 0; missed--)
            seen[(tick - missed) % Remembered] = new(sight.Angle, sight.Spin, sight.Y, sight.Rising, sight.Grounded == 1);
        if (tick >= releaseAt) (holding, releaseAt) = (false, long.MaxValue);

        // A landing is seen as it happens, however late: the finger goes down again at once to steer.
        var landed = seen[(tick - Math.Min(SeenLate, tick)) % Remembered].Grounded;
        if (!holding && landed) (holding, releaseAt) = (true, long.MaxValue);
        if (tick / TicksBetweenLooks != (tick - ticks) / TicksBetweenLooks) Look(sight);
        while (lines.TryPeek(out var due, out _) && due <= tick) line = lines.Dequeue();

        if (!holding && sight.TutorialStage == 0 && sight.Rainbow == 0) return Lift();
        if (!down) return Press(FingerPlaceFor(sight, sight.X));
        return SteerFor(sight, line);
    }

    /// <summary>Takes in the game as it was a moment ago, and decides on the finger and the line.</summary>
    void Look(in RiderSight sight)
    {
        var late = delaySeconds + (luck.NextSingle() * 2 - 1) * Person.Jitter;
        var delay = Math.Clamp((int)MathF.Round(late * Time.TicksPerSecond), 0, Remembered - 1);
        var glance = seen[(sight.Count - Math.Min(delay, sight.Count)) % Remembered];

        // Hazards stand still, so the line is chosen from what is there, roughly, and only followed late.
        lines.Enqueue(ChooseLine(sight) + (luck.NextSingle() * 2 - 1) * RoughAim, sight.Count + delay);

        if (glance.Grounded)
        {
            (holding, releaseAt) = (true, long.MaxValue);
            return;
        }

        if (!holding || releaseAt != long.MaxValue) return;
        var hold = BestHold(sight, Reckon(sight, glance, delay));
        if (hold < TicksBetweenLooks) releaseAt = sight.Count + hold;
    }

    /// <summary>Where the bike is now, as a practised rider reckons it from a late look: it has been held all along.</summary>
    static Glance Reckon(in RiderSight sight, Glance glance, int ticks)
    {
        var (angle, spin, y, rising) = (glance.Angle, glance.Spin, glance.Y, glance.Rising);
        for (var tick = 0; tick < ticks && (rising > 0 || y > sight.Floor); tick++)
        {
            spin += (sight.HeldSpin - spin) * sight.SpinLerp;
            angle += spin;
            y += rising;
            rising = MathF.Max(rising - sight.Gravity, -sight.FallLimit);
        }

        return new(angle, spin, y, rising, false);
    }

    static int TicksToLanding(in RiderSight sight, float y, float rising)
    {
        var ticks = 0;
        do
        {
            y += rising;
            rising = MathF.Max(rising - sight.Gravity, -sight.FallLimit);
        }
        while (++ticks < 600 && (rising > 0 || y > sight.Floor));
        return ticks;
    }

    /// <summary>The longest hold that still lands nearly flat, or else the one that lands best.</summary>
    static int BestHold(in RiderSight sight, Glance now)
    {
        var flight = TicksToLanding(sight, now.Y, now.Rising);
        var (flat, best, bestAngle, longestFlat) = (sight.PerfectLanding * 0.6f, 0, float.PositiveInfinity, -1);
        for (var hold = 0; hold <= flight; hold++)
        {
            var angle = LandingAngle(sight, now.Angle, now.Spin, hold, flight);
            if (angle < flat) longestFlat = hold;
            if (angle < bestAngle) (best, bestAngle) = (hold, angle);
        }

        return longestFlat >= 0 ? longestFlat : best;
    }

    /// <summary>How far from upright the bike lands when the finger stays down for so many more ticks.</summary>
    static float LandingAngle(in RiderSight sight, float angle, float spin, int hold, int flight)
    {
        // A boost acts as a held finger for a few ticks after take-off.
        const int boostedTicks = 11;
        if (sight.Boosted == 1) hold = Math.Max(hold, boostedTicks - sight.JumpFrames);
        for (var tick = 0; tick < flight; tick++)
        {
            var toUpright = Maths.ShortestTurn(angle, 0);
            var released = MathF.Abs(toUpright) > sight.CorrectingAngle ? sight.CorrectingSpin * Maths.Sign(toUpright) : sight.ReleasedSpin;
            spin += ((tick < hold ? sight.HeldSpin : released) - spin) * sight.SpinLerp;
            angle += spin;
        }

        return MathF.Abs(Maths.ShortestTurn(angle, 0));
    }

    /// <summary>What a road item is worth to a rider, good or bad, as the scripted rider weighs it.</summary>
    static float Worth(RoadItemType type) => Autopilot.Worth(type);

    float ChooseLine(in RiderSight sight)
    {
        LookAhead(sight);
        var (best, bestScore) = (0f, float.NegativeInfinity);
        for (var line = -TrackHalfWidth; line <= TrackHalfWidth; line += LineSpacing)
        {
            var score = Score(sight, line);
            if (score > bestScore) (best, bestScore) = (line, score);
        }

        return best;
    }

    /// <summary>What the bike would meet while easing over to this line; near things count for more.</summary>
    float Score(in RiderSight sight, float line)
    {
        var score = -0.02f * MathF.Abs(line - sight.TargetX) - 0.005f * MathF.Abs(line);
        var (keptEachTick, x) = (1 - Math.Clamp(sight.SideRate, 0.03f, 1), sight.X);
        float XAfter(float ticks) => line + (x - line) * MathF.Pow(keptEachTick, MathF.Max(0, ticks));
        foreach (var (bounds, worth, enter, leave) in ahead)
        {
            // The finger takes a few ticks to get there, and a hazard must be missed all the way past it.
            var (first, last) = (XAfter(enter - ReactionTicks), XAfter(worth < 0 ? leave : enter - ReactionTicks));
            var outside = MathF.Max(bounds.MinX - MathF.Max(first, last), MathF.Min(first, last) - bounds.MaxX);
            var share = worth < 0 ? Maths.Clamp01(1 - (outside - HalfWidth) / Caution) : Maths.Clamp01(0.3f - outside * 2);
            score += worth * share * 10 / (10 + enter);
        }

        return score;
    }

    void LookAhead(in RiderSight sight)
    {
        // Slowed by a landing, the bike is soon at its full speed again, and a practised rider looks as far ahead as that.
        if (sight.Grounded == 1 && sight.Boosted == 0) fullSpeed = MathF.Max(fullSpeed, sight.Speed);
        var speed = MathF.Max(MathF.Max(sight.Speed, sight.BaseSpeed), fullSpeed);
        var airborne = sight.Grounded == 1 ? 0 : TicksToLanding(sight, sight.Y, sight.Rising);
        ahead.Clear();
        for (var i = 0; i < sight.ItemCount; i++)
        {
            var item = sight.Ahead[i];
            if (Worth(item.Kind) == 0 || item.MaxZ < sight.Z - 1.5f + 0.75f * airborne * speed || MathF.Abs(item.MinY - sight.Floor) > 3) continue;
            var ticks = MathF.Max(0, item.MinZ - sight.Z - 1) / speed;
            if (ticks < airborne + LookAheadTicks)
                ahead.Add((item, OverfliesRainbow(sight, item) ? -15 : Worth(item.Kind), ticks, (item.MaxZ - sight.Z + 2) / speed));
        }
    }

    /// <summary>A ramp shortly before the sky road's own throws the bike over it.</summary>
    static bool OverfliesRainbow(in RiderSight sight, RiderSight.Item item) =>
        item.Kind == RoadItemType.obstacle && !float.IsNaN(sight.RainbowZ) && (sight.RainbowZ - item.MinZ) / sight.BaseSpeed is > 60 and < 330;

    /// <summary>Leaves room to reach either edge of the road.</summary>
    static float FingerPlaceFor(in RiderSight sight, float x) =>
        Math.Clamp(Canvas.Width / 2 + x / Gain(sight), 4 * Margin, Canvas.Width - 4 * Margin);

    /// <summary>Nothing steers while the game's time stands still.</summary>
    static float Gain(in RiderSight sight) => MathF.Max(sight.DragGain, 1e-4f);

    Finger SteerFor(in RiderSight sight, float x)
    {
        var wanted = fingerX + Math.Clamp((x - sight.TargetX) / Gain(sight), -FastestSwipe, FastestSwipe);
        var reachable = Math.Clamp(wanted, Margin, Canvas.Width - Margin);
        var outOfScreen = reachable == fingerX && MathF.Abs(wanted - reachable) > Margin;
        return outOfScreen ? Lift() : Press(reachable);
    }

    Finger Press(float x)
    {
        (fingerX, down) = (x, true);
        return finger = new(true, new(x, FingerHeight));
    }
}
