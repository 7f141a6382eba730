/*
 * Keeps the riders' movements as tables: key poses, the clips made from them, and the transitions
 * that two flags and the finish celebrations set off. Loop, Idle, Blow and Fall turn poses into
 * clips, and Animator hands the finished tables to a new Animator for each caller.
 * FinishActions.All feeds the clips, the transitions and the celebration names alike, so a new
 * action there reaches all three. Static fields are set in the order they are written, so the
 * poses must stay above Clips, which reads them.
 */
using static Rollcrest.Content.Pose;

namespace Rollcrest.Content;

/// <summary>How every rider moves.</summary>
static class RiderClips
{
    public const string Drive = "Drive_001", Wave = "Shop_waveHands_001";
    const string Tuck = "Drive_tuck", Parked = "LayStand_ani", StandFlag = "is_stand", TuckFlag = "is_tuck";

    /// <summary>
    /// The head is tipped back 42 degrees against the torso's 48, which leaves the face about 6
    /// degrees down instead of staring at the tank.
    /// </summary>
    static readonly Pose Tucked = Riding with { Hips = new(0, 0.9f, -0.36f), Torso = new(48, 0, 0), Head = new(-42, 0, 0) };

    /// <summary>Facing the lobby's camera across the bike, so that both show: one hand on the hip and one on the grip.</summary>
    static readonly Pose BesideBike = Standing with
    {
        Shift = new(-0.96f, -Seating.BikeDrop, 0.275f),
        Tumble = new(0, 110, 0),
        Torso = new(0, 0, 3),
        Head = new(-6, 0, -4),
        HandL = new(-0.4f, 1.07f, 0.11f),
        HandR = new(0.27f, 0.68f, 0.04f),
    };

    static readonly Pose Waving = Standing with
    {
        Torso = new(0, 0, 5),
        Head = new(-5, 0, 7),
        HandL = new(-0.27f, 0.68f, 0.06f),
        HandR = new(0.58f, 1.3f, 0.1f),
    };

    /// <summary>
    /// Blows are posed for the right side, with the head turned 50 degrees towards the target.
    /// Clips gets the left ones through Mirrored, so a change here alters both.
    /// </summary>
    static readonly Pose WindUp = Riding with { Torso = new(14, -18, 10), Head = new(-12, 50, 0), HandR = new(0.2f, 1.2f, 0) };
    static readonly Pose Punch = Riding with
    {
        Hips = new(0.1f, 0.9f, -0.2f),
        Torso = new(16, 12, -22),
        Head = new(-10, 50, 10),
        HandR = new(1, 1.25f, 0),
    };

    static readonly Pose KneeUp = Riding with { Torso = new(18, 0, 8), Head = new(-8, 45, 0), FootR = new(0.36f, 0.74f, -0.1f) };
    static readonly Pose Kick = Riding with
    {
        Hips = new(0.16f, 0.94f, -0.24f),
        Torso = new(20, 0, 32),
        Head = new(-5, 50, -15),
        FootR = new(0.95f, 0.95f, -0.2f),
    };

    static readonly Clip[] Clips =
    [
        Loop(Drive, 0.5f, Riding, Riding.Raised(0.014f) with { Head = new(-15, 0, 0) }),
        Loop(Tuck, 0.2f, Tucked, Tucked.Raised(0.012f)),
        Idle(Parked, BesideBike),
        Idle("Shop_idle_001", Standing),
        Loop(Wave, 0.7f, Waving.Raised(-0.02f) with { HandR = new(0.44f, 1.36f, 0.2f), Head = new(-5, 0, 3) }, Waving),
        Blow("RightPunch_ani_001", WindUp, Punch),
        Blow("LeftPunch_ani_001", WindUp.Mirrored, Punch.Mirrored),
        Blow("RightKick_ani_001", KneeUp, Kick),
        Blow("LeftKick_ani_001", KneeUp.Mirrored, Kick.Mirrored),
        Fall(),
        .. FinishActions.All.Select(action => action.Clip),
    ];

    static readonly HashSet<string> Celebrations = [.. FinishActions.All.Select(action => action.Clip.Name)];

    /// <summary>
    /// A celebration names no clip to start from, and its own clip name doubles as its flag. The
    /// other rows come in pairs, one for a flag being set and one for it being cleared. Parked
    /// leads back to Drive alone, so a tucked rider who has stood passes through Drive before
    /// tucking again.
    /// </summary>
    static readonly Transition[] Transitions =
    [
        .. FinishActions.All.Select(action => new Transition(null, action.Clip.Name, action.Clip.Name)),
        new(Drive, Parked, StandFlag),
        new(Tuck, Parked, StandFlag),
        new(Parked, Drive, StandFlag, false),
        new(Drive, Tuck, TuckFlag),
        new(Tuck, Drive, TuckFlag, false),
    ];

    public static Animator Animator() => new(Clips, Transitions);

    /// <summary>Past the finish the bike is parked while its rider is still celebrating on it.</summary>
    public static bool IsOnParkedBike(Animator rider) => rider.GetFlag(StandFlag) && Celebrations.Contains(rider.CurrentClip);

    /// <summary>Breathes, and looks to one side and the other.</summary>
    static Clip Idle(string name, Pose pose) => Loop(name, 3.6f,
        pose, pose.Raised(-0.022f) with { Head = new(0, 15, -3) }, pose, pose.Raised(-0.022f) with { Head = new(-4, -15, 5) });

    /// <summary>
    /// Holds the wind-up for 0.04 s, strikes within the next 0.07 s, stays extended until 0.28 s
    /// and is back in the saddle at 0.45 s, the clip's length. It ends on Riding because Drive,
    /// which follows, begins there, so the handover shows no jump.
    /// </summary>
    static Clip Blow(string name, Pose ready, Pose strike) =>
        Animate(new(name, 0.45f) { Next = Drive, BlendIn = 0.04f }, (0, ready), (0.04f, ready), (0.11f, strike), (0.28f, strike), (0.45f, Riding));

    /// <summary>Over the bars, once round, a bounce, and flat on the back.</summary>
    static Clip Fall()
    {
        // Torso and head are straightened first, so that the tumble alone decides how the body
        // lies.
        var spread = (Riding with { Torso = default, Head = default }).Hands(0.65f, 1.4f, -0.3f).Feet(0.35f, 0.38f, -0.3f);
        Pose Flying(float height, float ahead, float turn) => spread with { Shift = new(0, height, ahead), Tumble = new(turn, 0, 0) };

        // Turns count on past a full circle: the last, 636, is one turn and 276 degrees. Height
        // falls to -0.9, rebounds to -0.55 and settles at -0.92, which makes the bounce. Unlike a
        // blow, it names no next clip.
        return Animate(new("DeathFlyAway_ani", 1.2f) { Ease = Ease.Linear },
            (0, Riding), (0.15f, Flying(0.9f, 0.7f, 110)), (0.3f, Flying(1.4f, 1.4f, 230)), (0.45f, Flying(1.4f, 2.1f, 350)),
            (0.6f, Flying(0.7f, 2.7f, 480)), (0.78f, Flying(-0.9f, 3.3f, 625)), (0.92f, Flying(-0.55f, 3.6f, 645).Feet(0.3f, 0.5f, 0.1f)),
            (1.06f, Flying(-0.92f, 3.8f, 634)), (1.2f, Flying(-0.92f, 3.85f, 636) with { Head = new(0, 30, 0) }));
    }
}
