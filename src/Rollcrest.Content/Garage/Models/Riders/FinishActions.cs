/*
 * Builds the celebration clips and gives each the moment and side that suit its icon. The methods
 * derive key poses from Riding, Upright or OnSeat with copies that leave the base unchanged, then
 * hand them to Loop for even timing or, for the flip, to Animate with explicit times. Static
 * fields are set in the order they are written, so Upright must stay above OnSeat, and both above
 * All, whose methods read them.
 */
using static Rollcrest.Content.Pose;

namespace Rollcrest.Content;

/// <summary>Celebrations on the bike. Each is started by the trigger of its own name.</summary>
static class FinishActions
{
    static readonly Pose Upright = Riding with { Torso = new(-4, 0, 0), Head = new(-12, 0, 0) };
    static readonly Pose OnSeat = (Upright with { Hips = new(0, 1.39f, -0.3f) }).Feet(0.11f, 0.85f, -0.3f);

    public static readonly IReadOnlyList<FinishAction> All = [Cheer(), Pump(), Surf(), Disco(), Fly(), Handstand(), Flip()];

    /// <summary>
    /// Raised lifts the hips while the feet keep their places, so the legs stretch and bend as the
    /// skeleton is solved.
    /// </summary>
    static FinishAction Cheer() => new(Loop("ActionCheer", 0.6f, Upright.Raised(0.1f).Hands(0.55f, 1.7f, -0.22f), Upright.Hands(0.46f, 1.3f, -0.1f)));

    static FinishAction Pump() => new(Loop("ActionPump", 0.5f,
        Riding.Raised(0.08f) with { Torso = new(14, 0, 14), Head = new(-25, 0, 10), HandR = new(0.46f, 1.75f, 0) },
        Riding with { Torso = new(24, 0, -4), HandR = new(0.36f, 1.15f, 0) }));

    static FinishAction Surf()
    {
        // The feet stand one behind the other along the bike; the torso turns 65 degrees aside and
        // the head turns 50 back towards the front.
        var crest = new Pose(new(0, 1.28f, -0.34f), new(12, -65, 8), new(-8, 50, 0), new(-0.3f, 1.75f, -0.95f), new(0.2f, 1.5f, 0.35f),
            new(-0.03f, 0.87f, -0.56f), new(0.03f, 0.87f, -0.12f));
        return new(Loop("ActionSurf", 1.3f, crest,
            crest.Raised(-0.08f) with { Torso = new(18, -65, -10), HandL = new(-0.3f, 1.3f, -0.95f), HandR = new(0.2f, 1.75f, 0.3f) }),
            BestSide: 235);
    }

    static FinishAction Disco()
    {
        var point = OnSeat with
        {
            Hips = new(-0.07f, 1.37f, -0.3f),
            Torso = new(0, 0, -8),
            Head = new(-15, 20, 18),
            HandR = new(0.7f, 2.15f, -0.25f),
            HandL = new(-0.3f, 1.42f, -0.25f),
        };
        var dip = OnSeat.Raised(-0.12f).Hands(0.12f, 1.45f, 0) with { Torso = new(12, 0, 0), Head = default };
        // Four poses share 1.3 s, 0.325 s apiece. The dip comes twice, so the figure sinks between
        // the point to one side and its mirror image.
        return new(Loop("ActionDisco", 1.3f, point, dip, point.Mirrored, dip));
    }

    static FinishAction Fly()
    {
        var stretched = (Riding with { Hips = new(0, 1.36f, -0.4f), Torso = new(82, 0, 0), Head = new(-62, 0, 0) }).Feet(0.18f, 1.5f, -0.92f);
        return new(Loop("ActionFly", 0.9f, stretched, stretched.Raised(-0.07f).Feet(0.26f, 1.25f, -0.92f) with { Torso = new(74, 0, 0) }),
            BestSide: 118);
    }

    static FinishAction Handstand()
    {
        // The hands keep their riding places, which holds the figure to the handlebar while the
        // legs open and close above.
        var up = (Riding with { Hips = new(0, 1.87f, 0.1f), Torso = new(165, 0, 0), Head = new(-85, 0, 0) }).Feet(0.5f, 2.25f, 0.05f);
        return new(Loop("ActionHandstand", 1.1f, up, up.Feet(0.13f, 2.4f, 0.1f)), BestSide: 150);
    }

    static FinishAction Flip()
    {
        var crouch = OnSeat.Raised(-0.22f).Hands(0.35f, 1.1f, -0.5f) with { Torso = new(30, 0, 0) };
        var ball = (Riding with { Torso = new(15, 0, 0), Head = new(10, 0, 0) }).Hands(0.26f, 0.95f, 0.02f).Feet(0.14f, 0.68f, -0.05f);
        // Height moves the whole figure and turn spins it, so the tucked limbs need no keys of
        // their own. The icon's 0.47 s is a tenth of the way from the key at 50 degrees to the one
        // at 170, at about 62.
        Pose Aloft(float height, float turn) => ball with { Shift = new(0, height, 0), Tumble = new(-turn, 0, 0) };
        // Carries on from -50, -170 and -290. Keys after the landing must hold -360, since a 0
        // there would ask the track to run 290 degrees backwards.
        var landed = new Vector3(-360, 0, 0);
        var proud = OnSeat.Hands(0.6f, 2.05f, -0.3f);

        // A full turn about the figure's middle leaves it where it began, so the loop closes without a jump.
        return new(Animate(new("ActionFlip", 1.8f) { Loops = true, BlendIn = 0.22f, Ease = Ease.Linear },
            (0, proud), (0.3f, crouch), (0.45f, Aloft(0.75f, 50)), (0.65f, Aloft(1.05f, 170)), (0.85f, Aloft(0.8f, 290)),
            (1, crouch with { Tumble = landed }), (1.2f, proud with { Tumble = landed }), (1.8f, proud with { Tumble = landed })),
            BestMoment: 0.47f, BestSide: 125);
    }
}
