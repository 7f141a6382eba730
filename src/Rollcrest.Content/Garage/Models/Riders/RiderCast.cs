/*
 * Holds the list of riders and builds the human ones, while the other parts of the class build the
 * rest. The list calls each factory once, when the class is initialised, so users share the same
 * RiderLook objects. A factory gives a name, an outfit and two delegates: the head is sculpted
 * around the skull's centre, the body over a torso that is already there. Scopes opened with using
 * var last until the delegate ends, and what is drawn under them takes their tilt or polish.
 */
using static Rollcrest.Content.Paint;

namespace Rollcrest.Content;

/// <summary>All the riders. A race shows them from behind, so each has something to be known by from there.</summary>
static partial class RiderCast
{
    /// <summary>
    /// Order matters: Portraits takes the first entry, the rookie, as the model for celebration
    /// icons. A new factory has no effect until it is called here.
    /// </summary>
    public static readonly IReadOnlyList<RiderLook> All =
    [
        Rookie(), Penny(), Cowboy(), Chef(), Punk(), Pirate(), Viking(), Ninja(), Astronaut(), Knight(), Wizard(),
        Frog(), Cat(), Robot(), Bunny(), Dino(), Alien(), Penguin(), Unicorn(), Shark(),
    ];

    static RiderLook Rookie() => new("RiderRookie", new(Red, Navy, Snow, Snow), head: kit =>
    {
        kit.Face(Fair);
        // The face is drawn first to keep the skin matte; what follows is polished.
        using var polished = kit.Shiny();
        kit.Hood(Snow, Red);
        // Sized for a hood of the default radius: 0.356 stands 0.011 above 0.345. A larger hood
        // would bury the stripe.
        kit.Stripe(Red);
        kit.Mirrored(() =>
        {
            using (kit.OnSkin(22, 46))
            {
                // Starts at the skin and ends 0.40 from the skull's centre, so the goggles pass
                // through the helmet at 0.345 and stick out about 0.06.
                kit.Tube(Ink, Vector3.Zero, new(0, 0, 0.11f), 0.1f);
                kit.Ball(Cyan, new(0, 0, 0.11f), new Vector3(0.08f, 0.08f, 0.025f), 8);
            }
            kit.Tube(Red, new(0.3f, -0.03f, -0.02f), new(0.37f, -0.03f, -0.02f), 0.1f);
        });
    }, body: kit =>
    {
        kit.Scarf(Gold);
        kit.Belt(Ink);
        kit.Box(Snow, new(0, 0.22f, 0.18f), new(0.035f, 0.26f, 0.03f));
        // Sits on the back. With a thickness of 0.033 it reaches z = -0.20, just past the shirt,
        // which is about 0.19 deep at this height.
        kit.Badge(Snow, new(0, 0.22f, -0.185f), 0.11f);
    });

    static RiderLook Penny() => new("RiderPenny", new(Pink, Blue, Olive, Snow), head: kit =>
    {
        // Declared as Colour, not var, so that the literal is converted once and hood, fringe and
        // bunches share it.
        Colour hair = 0x7A3B22;
        kit.Face(Olive);
        kit.Hood(hair, down: 42, opening: 74, radius: 0.325f);
        // Outside Mirrored and off centre, so the fringe sweeps to one side.
        kit.Ball(hair, new(-0.07f, 0.18f, 0.2f), new Vector3(0.17f, 0.09f, 0.1f), 8);
        kit.Mirrored(() =>
        {
            kit.Ball(Gold, new(0.29f, 0.16f, -0.08f), 0.08f, 6);
            // The 28 degree roll swings the lower end of the bunch away from the neck; the gold
            // ball covers where it meets the head.
            using (kit.At(new(0.43f, 0.05f, -0.12f), new(15, 0, 28))) kit.Ball(hair, Vector3.Zero, new Vector3(0.115f, 0.21f, 0.115f), 8);
        });
    }, body: kit =>
    {
        kit.Box(Gold, new(0, 0.21f, -0.22f), new(0.3f, 0.28f, 0.16f), 0.06f);
        kit.Box(Orange, new(0, 0.16f, -0.3f), new(0.18f, 0.1f, 0.04f));
        kit.Badge(Snow, new(0, 0.21f, 0.19f), 0.09f);
    });

    static RiderLook Cowboy() => new("RiderCowboy", new(Leather, Blue, Tan, Leather) { Sleeves = Cream }, crownHeight: 0.44f, head: kit =>
    {
        kit.Face(Olive);
        kit.Hair(0x5A3420);
        kit.Ears(Olive);
        // Brim, band and crown are drawn under one tilt, so their profiles must keep fitting one
        // another.
        using var tipped = kit.At(new(0, 0.18f, -0.02f), new(-12, 0, 0));
        // The profile goes out under the brim to its raised edge at 0.5 and returns over the top,
        // so the brim has two sides.
        kit.Lathe(Tan, 14, [new(0, -0.02f), new(0.38f, -0.02f), new(0.5f, 0.07f), new(0.37f, 0.025f), new(0.26f, 0.03f)]);
        kit.Lathe(Leather, 14, [new(0.275f, 0.02f), new(0.26f, 0.1f)]);
        // Begins at (0.26, 0.1), exactly where the band ends, so no gap shows. The last point
        // drops from 0.3 to 0.24, which dents the crown.
        kit.Lathe(Tan, 14, [new(0.26f, 0.1f), new(0.22f, 0.27f), new(0.15f, 0.3f), new(0, 0.24f)]);
    }, body: kit =>
    {
        kit.Scarf(Red);
        kit.Belt(Ink);
        kit.Badge(Gold, new(0.09f, 0.24f, 0.175f), 0.06f);
        kit.Torus(Cream, new(0, 0.2f, -0.2f), Vector3.UnitZ, 0.11f, 0.03f, 10, 4);
    });

    static RiderLook Chef() => new("RiderChef", new(Snow, Ink, Fair, Red), crownHeight: 0.6f, head: kit =>
    {
        kit.Face(Fair);
        kit.Hair(0x5A3420);
        kit.Ears(Fair);
        kit.Ball(Blush, new(0, -0.04f, 0.3f), 0.05f, 6);
        kit.Mirrored(() => kit.Capsule(Ink, new(0.04f, -0.09f, 0.29f), new(0.16f, -0.07f, 0.27f), 0.035f, 0.015f, 5));
        kit.Tube(Snow, new(0, 0.19f, -0.02f), new(0, 0.42f, -0.04f), 0.26f, 0.24f, 12);
        for (var i = 0; i < 4; i++)
        {
            // Four puffs stand a quarter turn apart. Each is 0.2 wide from its centre but 0.15 off
            // the axis, so they overlap and close the middle of the hat.
            using (kit.At(new(0, 0.47f, -0.04f), new(0, i * 90, 0))) kit.Ball(Snow, new(0, 0, 0.15f), new Vector3(0.2f, 0.16f, 0.2f), 8);
        }
    }, body: kit =>
    {
        kit.Scarf(Red);
        // An offset of 0.06 and its mirror image give two rows; at 0 they would fall on each
        // other.
        kit.Mirrored(() => kit.Buttons(Ink, 0.06f));
        // A pan on the back, narrowing towards its base; the leather handle starts within its rim.
        kit.Tube(Steel, new(0, 0.18f, -0.18f), new(0, 0.18f, -0.25f), 0.15f, 0.13f, 10);
        kit.Tube(Leather, new(0.1f, 0.27f, -0.22f), new(0.3f, 0.46f, -0.22f), 0.03f, sides: 5);
    });

    static RiderLook Punk() => new("RiderPunk", new(Ink, Violet, Ink, Red) { Sleeves = Deep }, crownHeight: 0.5f, head: kit =>
    {
        kit.Head(Deep);
        kit.Smile(width: 0.08f);
        // Spikes every 24 degrees from the forehead to near the back of the head, so the crest
        // shows from both ends.
        kit.Crest(Lime, 0.3f, 48, 72, 96, 120, 144, 168);
        using var polished = kit.Shiny();
        kit.Mirrored(() =>
        {
            // Dark glasses take the place of Eyes. The lens centre is at x = 0.10 and half its
            // turned width is 0.099, so the pair meets at the nose.
            using (kit.OnSkin(20, 3)) kit.Box(Ink, Vector3.Zero, new(0.21f, 0.13f, 0.06f), 0.025f);
            // Lies 0.03 further out than the lens and 2 degrees higher, so the glint shows on its
            // front.
            using (kit.OnSkin(20, 5)) kit.Lamp(Pink, new(0, 0, 0.03f), new(0.13f, 0.03f, 0.01f));
            kit.Ball(Deep, new(0.3f, -0.02f, 0), 0.065f, 6);
            kit.Torus(Gold, new(0.33f, -0.11f, 0), Vector3.UnitZ, 0.045f, 0.013f, 6, 3);
        });
    }, body: kit =>
    {
        kit.Belt(Steel);
        kit.Mirrored(() => kit.Spike(Chrome, new(0.22f, 0.38f, 0), new(0.34f, 0.5f, 0), 0.05f));
        // Star and neck share this 42 degree roll and are measured from the star's centre, so the
        // guitar can be moved here as one piece.
        using var slung = kit.At(new(-0.04f, 0.14f, -0.23f), new(0, 0, -42));
        kit.Badge(Red, Vector3.Zero, 0.21f);
        kit.Box(Cream, new(0, 0.28f, -0.02f), new(0.06f, 0.56f, 0.04f));
    });

    static RiderLook Pirate() => new("RiderPirate", new(0xC92F45, Cream, Olive, Ink), crownHeight: 0.46f, head: kit =>
    {
        kit.Face(Olive);
        kit.Hair(Red);
        kit.Ears(Olive);
        kit.Streamers(Red, new(0, -0.02f, -0.32f));
        // Face has drawn an eye at 22 degrees on both sides; this patch covers one of them, so it
        // must stay out of Mirrored and be larger than the eye.
        using (kit.OnSkin(-22, -1)) kit.Ball(Ink, Vector3.Zero, new Vector3(0.085f, 0.08f, 0.045f), 8);
        kit.Ball(Ink, new(0, -0.26f, 0.15f), new Vector3(0.14f, 0.1f, 0.1f), 8);
        using var tipped = kit.At(new(0, 0.15f, 0.03f), new(-6, 0, 0));
        // The points run round the outline in order: along the bottom, up one side, over the arc
        // and down the other. Moving the arc elsewhere in the list would make the outline cross
        // itself.
        Vector2[] hat = [new(-0.5f, 0), new(0.5f, 0), new(0.46f, 0.13f), .. MeshKit.Arc(new(0, 0.03f), 0.29f, 30, 150, 5), new(-0.46f, 0.13f)];
        kit.Extrude(Ink, 0.5f, hat);
        foreach (var z in (ReadOnlySpan<float>)[-0.225f, 0.225f])
        {
            // The trim is 9 % larger than the hat, so a gold edge shows around it. The outline's
            // bottom is at y = 0, which scaling leaves in place, so the trim is lowered by 0.012
            // to show there too.
            using (kit.At(new(0, -0.012f, z), default, 1.09f)) kit.Extrude(Gold, 0.03f, hat);
        }
        kit.Badge(Snow, new(0, 0.17f, 0.25f), 0.1f);
    }, body: kit =>
    {
        kit.Belly(Snow);
        kit.Belt(Ink);
        kit.Mirrored(() => kit.Ball(Gold, new(0.23f, 0.39f, 0), new Vector3(0.11f, 0.045f, 0.1f), 6));
    });

    static RiderLook Viking() => new("RiderViking", new(0x2E9C8E, Leather, Leather, Cream) { Sleeves = Fair }, head: kit =>
    {
        kit.Head(Fair);
        kit.Eyes();
        kit.Hair(Orange);
        kit.Ball(Orange, new(0, -0.22f, 0.16f), new Vector3(0.24f, 0.17f, 0.17f));
        kit.Ball(Blush, new(0, -0.06f, 0.3f), 0.055f, 6);
        using var polished = kit.Shiny();
        // An opening of 108 tilted by 76 leaves a shallow cap on the crown, so hair and beard stay
        // in view.
        kit.Hood(Chrome, Gold, down: 76, opening: 108);
        kit.Mirrored(() =>
        {
            kit.Capsule(Cream, new(0.27f, 0.19f, 0), new(0.44f, 0.28f, 0), 0.085f, 0.07f, 6);
            // Continues from the end of the capsule at (0.44, 0.28), turning the horn upwards;
            // move both points together.
            kit.Spike(Cream, new(0.445f, 0.29f, 0), new(0.47f, 0.56f, 0), 0.07f);
        });
    }, body: kit =>
    {
        kit.Belt(Ink);
        kit.Tube(Chrome, new(0, 0.2f, -0.18f), new(0, 0.2f, -0.23f), 0.23f, sides: 12);
        // Reaches 0.01 further back than the chrome disc and is 0.04 narrower, so the disc stays
        // visible as a rim round the shield.
        kit.Tube(Red, new(0, 0.2f, -0.2f), new(0, 0.2f, -0.24f), 0.19f, sides: 12);
        kit.Ball(Gold, new(0, 0.2f, -0.24f), 0.07f, 6);
    });

    static RiderLook Ninja() => new("RiderNinja", new(Navy, Navy, Ink, Ink), head: kit =>
    {
        kit.Head(Fair);
        kit.Eyes(up: 2);
        // Tilted by 0, the hood opens straight ahead; the mask below then closes the lower part.
        kit.Hood(Navy, down: 0, opening: 46, radius: 0.335f);
        // Turned about the upright axis, the arc covers the chin up to 12 degrees below the
        // middle, leaving a slit for eyes at 2. The last point turns the edge in under the skin.
        kit.Lathe(Navy.Darker(0.2f), 14, [.. MeshKit.Arc(Vector2.Zero, 0.315f, -90, -12, 4), new(0.27f, -0.06f)]);
        kit.Lathe(Red, 14, [new(0.25f, 0.12f), new(0.335f, 0.11f), new(0.29f, 0.21f), new(0.2f, 0.21f)]);
        kit.Streamers(Red, new(0, 0.15f, -0.31f));
    }, body: kit =>
    {
        kit.Belt(Red);
        kit.Mirrored(() =>
        {
            // Rolled about a point on the middle line, so the sword and its mirror image cross
            // there. Sheath, guard and grip meet end to end at 0.3 and 0.33.
            using var slung = kit.At(new(0, 0.2f, -0.22f), new(0, 0, 48));
            kit.Tube(Ink, new(0, -0.3f, 0), new(0, 0.3f, 0), 0.036f, sides: 5);
            kit.Tube(Gold, new(0, 0.3f, 0), new(0, 0.33f, 0), 0.075f, sides: 6);
            kit.Tube(Snow, new(0, 0.33f, 0), new(0, 0.52f, 0), 0.033f, sides: 5);
        });
    });
}
