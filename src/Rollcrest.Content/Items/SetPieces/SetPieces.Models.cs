/*
 * Models the shapes of the set pieces that Register hands out in the other half of this class.
 * Each mesh is built on first use and then shared by all nodes that show it. Faces, buttons and
 * boards point towards negative z, the side from which riders come. Most figures stand with their
 * foot at y 0, but the nitro bottles are modelled about their middle and are lifted when they are
 * placed.
 */
namespace Rollcrest.Content;

static partial class SetPieces
{
    static readonly Colour Coal = 0x25263A, Snow = 0xFAFDFF;

    static Mesh Puddle => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.5f);
        using var wet = kit.Shiny();
        // Three overlapping pools as x, z and radius, drawn out along z by Disc. Together they run
        // from about -3.2 to 3.3, a little more than the trigger of length 6.
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(-0.2f, -1.5f, 1.2f), (0.2f, 0.2f, 1.35f), (-0.3f, 1.8f, 1)])
        {
            // The rim is wider than the water but lies 0.03 lower, so just its outer 0.14 shows.
            // The heights 0.03, 0.06 and 0.08 keep the layers from flickering.
            Disc(kit, 0xE6FAFF, new(x, 0.03f, z), radius + 0.14f, 1.3f);
            Disc(kit, 0x2C93EE, new(x, 0.06f, z), radius, 1.3f);
            Disc(kit, 0x6CC4FA, new(x + 0.25f, 0.08f, z + 0.2f), radius * 0.4f, 1.3f);
        }
        // A rubber duck says "water" from further off than the puddle can.
        kit.Ball(Item.Yellow, new(0.5f, 0.2f, 0.6f), new Vector3(0.36f, 0.24f, 0.26f), sides: 8);
        kit.Ball(Item.Yellow, new(0.3f, 0.52f, 0.55f), 0.19f, sides: 8);
        kit.Tube(0xFF7A1F, new(0.18f, 0.5f, 0.5f), new(-0.04f, 0.48f, 0.42f), 0.08f, 0.04f, sides: 5);
        kit.Ball(Coal, new(0.27f, 0.58f, 0.38f), 0.035f, sides: 4);
    });

    static Mesh Dung => field ??= MeshKit.Build(kit =>
    {
        Colour brown = 0x8A5428;
        using var wet = kit.Shiny(0.5f);
        // The balls shrink from 0.8 to 0.59 to 0.38 while rising by 0.33, less than their height
        // of 0.56, so they sink into each other.
        for (var i = 0; i < 3; i++) kit.Ball(brown.Lighter(i * 0.06f), new(0, 0.22f + i * 0.33f, 0), new Vector3(0.8f - i * 0.21f, 0.28f, 0.8f - i * 0.21f));
        kit.Tube(brown.Lighter(0.16f), new(0, 1.02f, 0), new(0.14f, 1.42f, 0), 0.22f, 0.02f);
        kit.Mirrored(() =>
        {
            kit.Ball(Snow, new(0.2f, 0.66f, -0.5f), 0.15f, sides: 8);
            kit.Ball(Coal, new(0.19f, 0.67f, -0.62f), 0.07f, sides: 6);
        });
    });

    static Mesh Panda => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.25f);
        kit.Ball(Snow, new(0, 0.62f, 0), new Vector3(0.68f, 0.64f, 0.6f));
        kit.Ball(Snow, new(0, 1.5f, -0.08f), new Vector3(0.56f, 0.48f, 0.48f));
        kit.Ball(Coal, new(0, 1.42f, -0.56f), new Vector3(0.1f, 0.07f, 0.07f), sides: 6);
        kit.Torus(Item.Red, new(0, 1.12f, -0.04f), Vector3.UnitY, 0.42f, 0.1f, sides: 10, roundness: 4);
        // Ears, eyes, arms and legs are modelled for one side and mirrored. What sits on the
        // middle line or on one side alone, such as the green stalk, must stay outside this block.
        kit.Mirrored(() =>
        {
            kit.Ball(Coal, new(0.4f, 1.9f, -0.05f), 0.18f, sides: 7);
            kit.Ball(Coal, new(0.22f, 1.56f, -0.46f), new Vector3(0.13f, 0.16f, 0.09f), sides: 7);
            kit.Ball(Snow, new(0.21f, 1.59f, -0.54f), 0.045f, sides: 5);
            kit.Capsule(Coal, new(0.55f, 0.95f, -0.1f), new(0.42f, 0.68f, -0.55f), 0.19f, sides: 6);
            kit.Capsule(Coal, new(0.35f, 0.22f, -0.2f), new(0.58f, 0.24f, -0.72f), 0.23f, sides: 6);
        });
        kit.Tube(0x5CC94A, new(0.35f, 0.35f, -0.72f), new(0.75f, 1.7f, -0.6f), 0.055f, sides: 5);
        kit.Ball(0x5CC94A, new(0.92f, 1.7f, -0.6f), new Vector3(0.22f, 0.07f, 0.06f), sides: 5);
    });

    static Mesh Nitro => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.45f);
        using var shiny = kit.Shiny();
        // One bottle with valve and handle, mirrored to x -0.29. With radius 0.28 the two leave a
        // slit of 0.02 between them.
        kit.Mirrored(() =>
        {
            kit.Capsule(0x1E8CFF, new(0.29f, -0.35f, 0), new(0.29f, 0.3f, 0), 0.28f);
            kit.Tube(Item.Steel, new(0.29f, 0.5f, 0), new(0.29f, 0.75f, 0), 0.08f, sides: 6);
            kit.Box(Item.Cyan, new(0.29f, 0.78f, 0), new(0.3f, 0.08f, 0.14f));
        });
        kit.Box(Item.Ink, default, new(1.18f, 0.26f, 0.58f), bevel: 0.08f);
        // The bolt is extruded to 0.68, deeper than the 0.58 of the strap, so it can be seen on
        // front and back while the pack turns.
        kit.Extrude(Item.Yellow, 0.68f, new(0.16f, 0.48f), new(-0.26f, -0.07f), new(-0.03f, -0.07f), new(-0.16f, -0.48f), new(0.26f, 0.1f), new(0.03f, 0.1f));
    });

    static Mesh Snowman => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.25f);
        kit.Ball(Snow, new(0, 0.55f, 0), 0.68f);
        kit.Ball(Snow, new(0, 1.45f, 0), 0.46f);
        kit.Torus(Item.Red, new(0, 1.12f, 0), Vector3.UnitY, 0.38f, 0.11f, sides: 10, roundness: 4);
        kit.Box(Item.Red, new(0.28f, 0.86f, -0.56f), new(0.2f, 0.5f, 0.07f), angles: new(30, 0, 10));
        kit.Tube(0xFF8A1F, new(0, 1.45f, -0.4f), new(0.05f, 1.42f, -0.85f), 0.09f, 0, sides: 6);
        kit.Tube(Coal, new(0, 1.8f, 0), new(0, 1.87f, 0), 0.48f);
        kit.Tube(Coal, new(0, 1.87f, 0), new(0, 2.3f, 0), 0.29f, 0.33f);
        // The buttons are sunk into the belly: at this height the ball's surface lies at about z
        // -0.66, and the button's centre at -0.64.
        kit.Ball(Coal, new(0, 0.72f, -0.64f), 0.07f, sides: 5);
        kit.Ball(Coal, new(0, 0.45f, -0.65f), 0.07f, sides: 5);
        kit.Mirrored(() =>
        {
            kit.Ball(Coal, new(0.16f, 1.6f, -0.39f), 0.06f, sides: 5);
            kit.Tube(0x7A4A22, new(0.5f, 0.85f, 0), new(1.05f, 1.35f, 0), 0.05f, sides: 4);
            kit.Ball(Item.Red, new(1.05f, 1.35f, 0), 0.13f, sides: 6);
        });
    });

    static Mesh Sewer => field ??= MeshKit.Build(kit =>
    {
        Disc(kit, 0x0B0B16, new(0, 0.05f, 0), 0.9f);
        using (kit.Glowing(0.3f))
        {
            // Twelve blocks, 30 degrees apart, form the rim. The count must be even for red and
            // white to go on alternating where the ring closes.
            for (var i = 0; i < 12; i++)
            {
                using (kit.At(default, new(0, i * 30, 0))) kit.Box(i % 2 == 0 ? Item.Red : Item.White, new(0, 0.07f, 0.95f), new(0.54f, 0.14f, 0.2f));
            }
        }
        // The lid stands open behind the hole and is the warning.
        using var lid = kit.At(new(0, 0.85f, 1.25f), new(15, 0, 0));
        // A flat drum with its axis along z. Its radius of 0.85 equals the height of the frame it
        // is drawn in, so the lid reaches down to the ground.
        kit.Tube(0x6F7890, new(0, 0, -0.05f), new(0, 0, 0.05f), 0.85f, sides: 12);
        kit.WarningBoard(new(0, 0, -0.08f), new(1.4f, 0.6f, 0.06f), stripes: 3);
    });

    static Mesh Funnel => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.3f);
        // Seven rings, each starting 0.52 above the last and reaching up 0.62, so they overlap by
        // 0.1 and leave no gaps.
        for (var i = 0; i < 7; i++)
        {
            // Each ring is pushed 0.16 off the axis and tilted in a direction 1.2 radians further
            // round. This makes the funnel sway when it is spun about its upright axis.
            var (sin, cos) = MathF.SinCos(i * 1.2f);
            // The square term makes it flare: 0.3 at the bottom, about 0.77 at the fourth ring and
            // 1.45 at the top.
            var radius = 0.3f + i * 0.12f + i * i * 0.012f;
            using (kit.At(new(sin * 0.16f, i * 0.52f, cos * 0.16f), new(cos * 7, 0, sin * 7)))
                kit.Lathe(i % 2 == 0 ? 0xB9793A : 0xF0D9A8, 9, [new(radius * 0.6f, 0), new(radius, 0.45f), new(radius * 0.85f, 0.62f), new(0, 0.55f)]);
            kit.Ball(0x7A4A22, new(cos * (radius + 0.3f), 0.4f + i * 0.5f, sin * (radius + 0.3f)), 0.1f, sides: 4, faceted: true);
        }
    });

    /// <summary>
    /// The outline runs from the rim to the centre at one height, which gives a flat disc without
    /// sides. Stretch scales it along z into an oval.
    /// </summary>
    static void Disc(MeshKit kit, Colour colour, Vector3 centre, float radius, float stretch = 1)
    {
        using (kit.At(centre, default, new Vector3(1, 1, stretch))) kit.Lathe(colour, 12, [new(radius, 0), new(0, 0)]);
    }
}
