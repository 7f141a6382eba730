/*
 * Chooses the place across the road that the scripted rider steers for. ChooseLine first has
 * LookAhead turn the surveyed items into boxes with a worth and with times in frames, then scores
 * evenly spaced lines against them. The survey walks the whole node tree, so its list is kept
 * until the bike has moved more than 100 units along the road.
 */
namespace Rollcrest.TestHost;

public sealed partial class Autopilot
{
    const float LookAheadFrames = 50, LineSpacing = 0.25f, HalfWidth = 0.45f, Caution = 0.4f, ReactionFrames = 3;

    readonly List<(roadItem Item, Collider Trigger)> items = [];
    readonly List<(Box Bounds, float Worth, float Enter, float Leave)> ahead = [];
    /// <summary>
    /// Infinity makes the first look ahead take a survey.
    /// </summary>
    float surveyedAt = float.PositiveInfinity;

    /// <summary>
    /// Below zero is a hazard to miss, above zero a prize to touch; the survey drops items worth
    /// zero.
    /// </summary>
    internal static float Worth(RoadItemType type) => type switch
    {
        RoadItemType.explosion or RoadItemType.rainbowExplosion or RoadItemType.cover or RoadItemType.panda => -400,
        RoadItemType.snow => -60,
        RoadItemType.box or RoadItemType.poop or RoadItemType.tornado or RoadItemType.water => -15,
        RoadItemType.Stuckpoint or RoadItemType.rainbow => 60,
        RoadItemType.key or RoadItemType.TreasureChest or RoadItemType.N2O => 20,
        RoadItemType.obstacle or RoadItemType.rainbowObstacle => 12,
        RoadItemType.speed => 8,
        RoadItemType.diamond => 4,
        RoadItemType.coin => 0.5f,
        _ => 0,
    };

    float ChooseLine()
    {
        LookAhead();
        var (best, bestScore) = (0f, float.NegativeInfinity);
        for (var line = -BikerBase.TrackHalfWidth; line <= BikerBase.TrackHalfWidth; line += LineSpacing)
        {
            var score = Score(line);
            if (score > bestScore) (best, bestScore) = (line, score);
        }

        return best;
    }

    /// <summary>What the bike would meet while easing over to this line; near things count for more.</summary>
    float Score(float line)
    {
        var score = -0.02f * MathF.Abs(line - Bike.tg_x) - 0.005f * MathF.Abs(line);
        // The share of the sideways distance left after each frame. At a rate of 0.1, a bike 2
        // units from the line is still 0.7 away after ten frames.
        var keptEachFrame = 1 - Math.Clamp(Bike.GetSpeedRate(), 0.03f, 1);
        float XAfter(float frames) => line + (Bike.Node.Position.X - line) * MathF.Pow(keptEachFrame, MathF.Max(0, frames));
        foreach (var (bounds, worth, enter, leave) in ahead)
        {
            // The finger takes a few frames to get there, and a hazard must be missed all the way past it.
            var (first, last) = (XAfter(enter - ReactionFrames), XAfter(worth < 0 ? leave : enter - ReactionFrames));
            // The gap between the bike's path and the box, negative where they overlap.
            var outside = MathF.Max(bounds.Min.X - MathF.Max(first, last), MathF.Min(first, last) - bounds.Max.X);
            // A hazard counts in full up to a gap of 0.45 and fades out at 0.85. A prize needs an
            // overlap of 0.35 to count in full and is worth nothing from a gap of 0.15.
            var share = worth < 0 ? Maths.Clamp01(1 - (outside - HalfWidth) / Caution) : Maths.Clamp01(0.3f - outside * 2);
            score += worth * share * 10 / (10 + enter);
        }

        return score;
    }

    void LookAhead()
    {
        var position = Bike.Node.Position;
        if (MathF.Abs(position.Z - surveyedAt) > 100) Survey(position.Z);
        var speed = MathF.Max(Bike.motor_speed, Bike.baseSpeed);
        var airborne = Bike.is_onground ? 0 : FramesToLanding();
        ahead.Clear();
        foreach (var (item, trigger) in items)
        {
            if (!trigger.IsRunning) continue;
            var bounds = trigger.Bounds;
            // Skips what is behind or will be flown over: with 40 frames left in the air at speed
            // 0.5, boxes ending less than 13.5 units ahead are dropped.
            if (bounds.Max.Z < position.Z - 1.5f + 0.75f * airborne * speed || MathF.Abs(bounds.Min.Y - Floor) > 3) continue;
            var frames = MathF.Max(0, bounds.Min.Z - position.Z - 1) / speed;
            if (frames < airborne + LookAheadFrames)
                ahead.Add((bounds, OverfliesRainbow(item) ? -15 : Worth(item.type), frames, (bounds.Max.Z - position.Z + 2) / speed));
        }
    }

    /// <summary>
    /// An obstacle normally attracts, but one that lies 60 to 330 frames before the rainbow at base
    /// speed is scored as a mild hazard.
    /// </summary>
    static bool OverfliesRainbow(roadItem item) => item.type == RoadItemType.obstacle && LevelManager.instance.RainBowIns.Exists()
        && (LevelManager.instance.rainbowPosZ - item.Node.Position.Z) / Bike.baseSpeed is > 60 and < 330;

    void Survey(float z)
    {
        surveyedAt = z;
        items.Clear();
        Survey(game.World.Root);
    }

    /// <summary>In the tree's order, parents first, by indices: a query over every node of the map made 4-6 MB of garbage a
    /// race, which the benchmark counted as the game's.</summary>
    void Survey(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not roadItem item || Worth(item.type) == 0) continue;
            // Each trigger on the node gets its own entry, so an item with two of them is scored
            // twice.
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is Collider { IsTrigger: true } trigger) items.Add((item, trigger));
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Survey(children[i]);
    }
}
