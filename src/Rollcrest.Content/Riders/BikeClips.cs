/*
 * Holds the keyframed clips that tip, drop and lay over a whole bike, and makes the animators that
 * play them. Chassis puts such an animator on the node beneath the flipping one, so that clip and
 * flip add up instead of overwriting each other. Dash_001 goes on to Dash_recover by name, and
 * PlayerAndBike_DropDown ends with OnDropOver, for which Chassis puts UIPlayerAnimationEvent on
 * the same node.
 */
namespace Rollcrest.Content;

/// <summary>The moves of bike and rider as one.</summary>
static class BikeClips
{
    const string Whole = "";

    /// <summary>
    /// In Dash_001 the lift follows the tip at about 0.01 a degree: 30 degrees get 0.3, 20 get
    /// 0.21. Change both tracks together.
    /// </summary>
    static readonly Clip[] All =
    [
        new("motor_alive", 0.1f) { BlendIn = 0 },
        new("Dash_recover", 0.25f) { BlendIn = 0.25f },

        // Lifted as it tips, so that the rear wheel stays on the road.
        new Clip("Dash_001", 1.3f) { Next = "Dash_recover" }
            .Turn(Whole, (0, default), (0.2f, new(-30, 0, 0)), (0.6f, new(-22, 0, 0)), (0.95f, new(-27, 0, 0)), (1.3f, new(-20, 0, 0)))
            .Move(Whole, (0, default), (0.2f, new(0, 0.3f, 0)), (0.6f, new(0, 0.23f, 0)), (0.95f, new(0, 0.28f, 0)), (1.3f, new(0, 0.21f, 0))),
        Flop("Flop_left_001", side: -1),
        Flop("Flop_right_001", side: 1),
        new Clip("PlayerAndBike_DropDown", 0.9f)
            .Turn(Whole, (0, default), (0.3f, new(50, 0, 8)), (0.45f, new(44, 0, -8)), (0.9f, new(88, 0, 0)))
            .Move(Whole, (0, default), (0.3f, new(0, 0.1f, 0.8f)), (0.45f, new(0, 0, 0.8f)), (0.9f, new(0, -1.8f, 0.5f)))
            .Event(0.9f, nameof(UIPlayerAnimationEvent.OnDropOver)),
    ];

    public static Animator Animator() => new(All);

    /// <summary>
    /// The sign of side mirrors yaw and roll only: 1 ends at (0, 50, -85) and -1 at (0, -50, 85),
    /// both raised by 0.3.
    /// </summary>
    static Clip Flop(string name, float side) => new Clip(name, 0.35f) { BlendIn = 0.04f }
        .Turn(Whole, (0, default), (0.15f, new(-12, 20 * side, -45 * side)), (0.35f, new(0, 50 * side, -85 * side)))
        .Move(Whole, (0, default), (0.15f, new(0, 0.55f, 0)), (0.35f, new(0, 0.3f, 0)));
}
