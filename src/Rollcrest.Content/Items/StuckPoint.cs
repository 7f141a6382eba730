/*
 * Registers three templates for the closing jump: the run-up with its ramp, the sign and the
 * truck. Each passes its parts through Centred, which shifts them from the table's lane to the
 * middle of the road. The truck and sign meshes are built on first use and then shared by every
 * copy, while the nodes around them are made anew by each template call.
 */
namespace Rollcrest.Content;

/// <summary>The long jump that closes a stage: a run-up, a ramp, and trucks parked across the road under signs of the speed they take.</summary>
static class StuckPoint
{
    /// <summary>
    /// The run-up is measured back from the ramp's foot, so its pads lie at 50 and 85 and move with
    /// it.
    /// </summary>
    const float RampFoot = 105, SignHeight = 4.3f;

    static Mesh TruckMesh => field ??= MeshKit.Build(kit =>
    {
        Colour glass = 0x9FE3FF;
        kit.Box(Item.Ink, new(0, 0.6f, 0), new(8.4f, 0.3f, 1.7f));
        kit.Box(Item.White, new(-1.15f, 1.7f, 0), new(6.2f, 1.9f, 2.1f), bevel: 0.1f);
        kit.WarningBoard(new(-1.15f, 1.7f, -1.05f), new(5.8f, 1.4f, 0.06f), stripes: 5);
        using (kit.Shiny())
        {
            kit.Box(Item.Red, new(2.85f, 1.5f, 0), new(1.5f, 1.7f, 2), bevel: 0.18f);
            kit.Box(Item.Red, new(3.85f, 1.1f, 0), new(1.1f, 0.9f, 1.8f), bevel: 0.18f);
            kit.Box(glass, new(3.05f, 1.88f, 0), new(0.85f, 0.55f, 2.04f));
            kit.Box(glass, new(3.4f, 1.88f, 0), new(0.44f, 0.55f, 1.6f));
            kit.Box(Item.Steel, new(4.4f, 0.7f, 0), new(0.2f, 0.3f, 1.9f));
            kit.Tube(Item.Steel, new(2.05f, 0.8f, -0.9f), new(2.05f, 3, -0.9f), 0.09f, sides: 6);
        }
        // Each axle is one tube across the truck, its radius equal to its height so that it rests
        // on the ground. The steel one is 0.04 longer at each end, or the dark one would hide it.
        foreach (var x in (ReadOnlySpan<float>)[-3.4f, -2.3f, 1.1f, 3.5f])
        {
            kit.Tube(0x262838, new(x, 0.48f, -1.08f), new(x, 0.48f, 1.08f), 0.48f, sides: 10);
            kit.Tube(Item.Steel, new(x, 0.48f, -1.12f), new(x, 0.48f, 1.12f), 0.24f, sides: 6);
        }
    });

    static Mesh SignMesh => field ??= MeshKit.Build(kit =>
    {
        kit.Floor(Item.White, -4.5f, 4.5f, -2.2f, -1.6f, y: 0.03f);
        kit.Mirrored(() =>
        {
            kit.Tube(Item.Steel, new(4.8f, 0, 0), new(4.8f, SignHeight + 0.8f, 0), 0.13f, sides: 6);
            kit.Ball(Item.Yellow, new(4.8f, SignHeight + 0.9f, 0), 0.25f, sides: 6);
        });
        // Opened after the posts and lamps, so only the two boards glow. The blue board is smaller
        // but thicker, which leaves the white one showing as a border.
        using var lit = kit.Glowing(0.4f);
        kit.Box(Item.White, new(0, SignHeight, 0), new(9.4f, 1.5f, 0.12f));
        kit.Box(0x2C7BE5, new(0, SignHeight, 0), new(9.1f, 1.25f, 0.2f));
    });

    public static void Register(Library library)
    {
        library.AddTemplate("Jumproad", () => Centred(
            SpeedPads.Pad(Item.RoadWidth - 0.4f).At(0, 0, RampFoot - 55),
            SpeedPads.Pad(Item.RoadWidth - 0.4f).At(0, 0, RampFoot - 20),
            Ramps.Yellow(Item.RoadWidth, RoadItemType.Stuckpoint).At(0, 0, RampFoot)));
        // The text starts empty and hangs at -0.25, clear of the blue board's face at -0.1.
        library.AddTemplate("Jumproadnail", () => Centred(
            Item.Part("Sign", SignMesh),
            new Node("Speed").At(0, SignHeight, -0.25f).With(new WorldText("", 1.05f) { DrawDistance = Item.FarSight })));
        library.AddTemplate("JumproadTruck", () => Centred(
            Item.Part("StuckTruck", TruckMesh).Tag(RoadItemType.explosion, Item.Standing(Item.RoadWidth, 2.4f, 2)).With(Item.Shadow(10, 3.4f))));
    }

    /// <summary>
    /// The shift sits on an inner node, so the root itself carries no offset.
    /// </summary>
    static Node Centred(params Node[] parts) => new("StuckPoint", new Node("Middle", parts).At(TrackItems.RowOffset, 0, 0));
}
