/*
 * Builds the obstacles that stand on the road. Each factory method makes a new node on a call and
 * hangs a shared mesh on it, which is modelled when first asked for and kept from then on. The
 * crate is put together by itself, since it needs a loose body and a solid collider besides its
 * trigger. The others go through Deadly, which derives trigger and shadow from the width and
 * length it is given, so those numbers must follow the model when it changes.
 */
namespace Rollcrest.Content;

static class Hazards
{
    /// <summary>
    /// Mesh, solid, trigger and resting height all derive from this, so the crate can be resized
    /// here; only its diagonal boards and shadow have sizes of their own.
    /// </summary>
    const float CrateSize = 1.1f;

    static readonly Colour Wood = 0xE3A55B, Beam = 0xA9672C;

    static Mesh CrateMesh => field ??= MeshKit.Build(kit =>
    {
        // Half the crate less 0.08 is 0.47, so the 0.18 thick corner beams reach 0.56 and stand
        // out from the planks, whose faces lie at 0.5.
        const float edge = CrateSize / 2 - 0.08f;
        using var lit = kit.Glowing(0.35f);
        kit.Box(Wood, default, new(CrateSize - 0.1f));
        // One side is modelled and turned by 0, 90, 180 and 270 degrees. Each turn adds one corner
        // post, so four turns give all four.
        for (var side = 0; side < 4; side++)
        {
            using var turned = kit.At(default, new(0, side * 90, 0));
            kit.Box(Beam, new(edge, 0, edge), new(0.18f, CrateSize + 0.02f, 0.18f));
            kit.Box(Beam, new(0, edge, edge), new(CrateSize - 0.3f, 0.16f, 0.16f));
            kit.Box(Beam, new(0, -edge, edge), new(CrateSize - 0.3f, 0.16f, 0.16f));
            kit.Box(Beam.Lighter(0.15f), new(0, 0, edge + 0.03f), new(1.2f, 0.16f, 0.06f), angles: new(0, 0, 45));
        }
    });

    static Mesh BarrierMesh => field ??= MeshKit.Build(kit =>
    {
        kit.WarningBoard(new(0, 1.12f, -0.12f), new(2.4f, 0.52f, 0.12f), stripes: 4);
        kit.WarningBoard(new(0, 0.5f, -0.12f), new(2.4f, 0.42f, 0.12f), stripes: 4);
        kit.Mirrored(() =>
        {
            kit.Box(Item.Ink, new(0.9f, 0.75f, 0.03f), new(0.16f, 1.5f, 0.16f));
            kit.Box(Item.Ink, new(0.9f, 0.07f, 0), new(0.3f, 0.14f, 0.9f));
            using (kit.Glowing()) kit.Ball(0xFF5A3C, new(0.9f, 1.62f, 0.03f), 0.17f, sides: 6);
        });
    });

    static Mesh BarrelMesh => field ??= MeshKit.Build(kit =>
    {
        kit.Banded(5, 0, 1.35f, 0.48f, 0.48f);
        foreach (var y in (ReadOnlySpan<float>)[0, 1.3f]) kit.Lathe(Item.Red.Darker(0.4f), 10, [new(0.52f, y), new(0.52f, y + 0.1f), new(0.42f, y + 0.1f)]);
        kit.Tube(Item.Steel, new(0.18f, 1.35f, -0.1f), new(0.18f, 1.44f, -0.1f), 0.09f, sides: 5);
    });

    static Mesh BarrelsMesh => field ??= MeshKit.Build(kit =>
    {
        kit.Mirrored(() => kit.Add(BarrelMesh, new(0.52f, 0, 0.4f)));
        kit.Add(BarrelMesh, new(0, 0, -0.5f), yaw: 70, scale: 0.85f);
    });

    static Mesh BlockMesh => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Item.Red, new(0, 0.55f, 0), new(2, 1.1f, 0.9f), bevel: 0.1f);
        kit.WarningBoard(new(0, 0.55f, -0.45f), new(1.7f, 0.7f, 0.08f), stripes: 3);
        using var shiny = kit.Shiny();
        // Spikes stand at -0.69, -0.23, 0.23 and 0.69. The limit of 0.7 leaves a little room for
        // rounding in the repeated additions, so the last one is not lost.
        for (var x = -0.69f; x < 0.7f; x += 0.46f) kit.Tube(Item.Steel, new(x, 1.1f, 0), new(x, 1.7f, -0.1f), 0.2f, 0, sides: 6);
    });

    static Mesh ConeMesh => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Item.Red.Darker(0.25f), new(0, 0.08f, 0), new(1.2f, 0.16f, 1.2f), bevel: 0.05f);
        kit.Banded(5, 0.16f, 1.8f, 0.52f, 0.11f);
    });

    /// <summary>The origin is its middle, which it tumbles about. The trigger slows a rider and the solid is what gets kicked.</summary>
    public static Node Crate() => Item.Part("Crate", CrateMesh).At(0, CrateSize / 2, 0)
        .With(new Body { Loose = true }, new Collider(default, new(CrateSize)), new BoxItem(), Item.Shadow(1.8f, 1.8f))
        .Tag(RoadItemType.box, Collider.Trigger(default, new(CrateSize + 0.1f)));

    /// <summary>
    /// Width 2.4 gives a trigger 2.1 wide and a shadow of 3.1 by 1.3.
    /// </summary>
    public static Node Barrier() => Deadly(BarrierMesh, 2.4f, 0.5f);

    public static Node Barrel() => Deadly(BarrelMesh, 1, 1);

    public static Node Barrels() => Deadly(BarrelsMesh, 2, 1.6f);

    public static Node SpikedBlock() => Deadly(BlockMesh, 2, 0.9f);

    public static Node Cone() => Deadly(ConeMesh, 1.1f, 1.1f);

    /// <summary>The trigger is a little slimmer than the model: a graze should feel like luck, not like a cheat.</summary>
    static Node Deadly(Mesh mesh, float width, float length) => Item.Part("Hazard", mesh)
        .Tag(RoadItemType.explosion, Item.Standing(width - 0.3f, 1.2f, length))
        .With(Item.Shadow(width + 0.7f, length + 0.8f));
}
