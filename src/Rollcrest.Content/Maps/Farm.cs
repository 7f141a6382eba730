/*
 * Describes the farm map: its colours, and the barn, mill, crops and scattered props that Dress
 * sets along a piece of road. Meshes are built on first use and kept. The mill's sails are the
 * exception to plain placing, since they are a mesh of their own that is registered as a rotor
 * beside the tower.
 */
namespace Rollcrest.Content;

static class Farm
{
    static readonly Colour BarnRed = 0xE0453A, Straw = 0xF7CE4E;

    public static MapTheme Theme { get; } = new("FarmGrass", "map-farm", Dress) { Ground = 0x7FD650, Verge = 0xCFA468, Accent = Palette.Orange };

    static void Dress(Roadside side)
    {
        var flank = side.Variant == 1 ? Roadside.Left : Roadside.Right;
        side.Put(Barn, flank * 16, 30, flank * 25);
        // The sails are added only if Put reports that the mill was placed, so they never hang in
        // the air alone. Their z is 76 - 2.6 = 73.4, in front of the tower.
        if (side.Put(Mill, -flank * 17, 76)) side.Rotors.Add((Sails, new(-flank * 17, 10, 73.4f)));
        // The two fields differ on any piece: variant 1 has straw on the flank side and the green
        // crop opposite, variants 0 and 2 the reverse.
        side.Put(Crops[side.Variant % 2], flank * 13.5f, 72);
        side.Put(Crops[1 - side.Variant % 2], -flank * 13.5f, 25);
        // The spacing of 5 must match the length of the rails in Fence, or gaps or overlaps
        // appear.
        side.Line(Fence, 6.3f, 5);
        side.Line(Fence, -6.3f, 5);
        side.Scatter(Bale, 10, 7.8f, 14);
        side.Scatter(Tree, 10, 9, 28, 1, 1.5f);
        side.Scatter(Hill, 6, 36, 56, 1.2f, 2);
    }

    static Mesh Tree => field ??= Props.RoundTree(Props.Leaf, Props.Wood);
    static Mesh Hill => field ??= Props.Hill(0x68C84C, 6);
    static Mesh[] Crops => field ??= [Field(0x3FAE4A, Palette.Orange), Field(Straw, 0xFFE88A)];

    static Mesh Field(Colour plant, Colour fruit) => MeshKit.Build(kit =>
    {
        kit.Floor(0x9C6A3C, -5.5f, 5.5f, -12, 12, 0.05f, longestPiece: 6);
        for (var row = -2; row <= 2; row++)
        {
            for (var z = -10; z <= 10; z += 2)
            {
                using var spot = kit.At(new(row * 2.1f, 0, z));
                // Fruit falls on diagonals: row -1 has it at z = 2, since -1 + 1 = 0. Negative
                // sums work as well, because a remainder of zero has no sign.
                kit.Lathe((row + z / 2) % 3 == 0 ? fruit : plant, 4, [new(0.35f, 0), new(0.7f, 0.6f), new(0, 1.25f)], faceted: true);
            }
        }
    });

    static Mesh Fence => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Colour.White, new(0, 0.7f, 0), new(0.24f, 1.4f, 0.24f));
        // A rail is centred at 2.5 and 5 long, so it runs from its own post at 0 to the next one.
        for (var rail = 1; rail <= 2; rail++) kit.Box(Palette.Cream, new(0, rail * 0.52f, 2.5f), new(0.1f, 0.2f, 5));
    });

    static Mesh Bale => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Straw, new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.85f);
        // The inner disc is 0.04 longer at both ends, which lets it show on the bale's faces.
        kit.Tube(0xDDA52E, new(-0.74f, 0.8f, 0), new(0.74f, 0.8f, 0), 0.45f, sides: 6);
    });

    static Mesh Barn => field ??= MeshKit.Build(kit =>
    {
        kit.Extrude(BarnRed, 10, new(-4, 0), new(4, 0), new(4, 4.2f), new(2.7f, 6.8f), new(0, 8), new(-2.7f, 6.8f), new(-4, 4.2f));
        kit.Mirrored(() =>
        {
            // The roof is 0.8 longer than the walls and so overhangs them at the gables.
            kit.Extrude(0x5B6484, 10.8f, new(4.1f, 3.8f), new(4.6f, 4), new(3, 7.2f), new(0, 8.5f), new(0, 8), new(2.7f, 6.8f));
            // Mirroring this slanted plank makes the cross on the door.
            kit.Box(Colour.White, new(0, 1.8f, -5.1f), new(0.28f, 4.8f, 0.1f), angles: new(0, 0, 45));
            kit.Pane(Colour.White, 1.8f, 0, -5.1f, 0.3f, 3.7f);
        });
        kit.Pane(Colour.White, 0, 3.5f, -5.1f, 3.9f, 0.3f);
        kit.Pane(Straw, 0, 5, -5.1f, 1.4f, 1.4f);
        kit.Capsule(0xD5DBE8, new(0, 0, 7.5f), new(0, 9.5f, 7.5f), 2.2f);
    });

    static Mesh Mill => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Palette.Cream, default, new(0, 10, 0), 3, 1.9f, faceted: true);
        // The cap starts 0.4 below the tower's top and is wider there, which hides the joint.
        kit.Tube(BarnRed, new(0, 9.6f, 0), new(0, 13, 0), 2.5f, 0, faceted: true);
        kit.Box(Props.Wood, new(0, 1.1f, -2.6f), new(1.3f, 2.2f, 0.5f));
    });

    static Mesh Sails => field ??= MeshKit.Build(kit =>
    {
        // The origin is the hub of the sails, so turning the mesh spins them in place.
        kit.Ball(BarnRed, default, 0.6f, 6);
        for (var sail = 0; sail < 4; sail++)
        {
            using var turned = kit.At(default, new(0, 0, sail * 90));
            kit.Box(Props.Wood, new(0, 3.2f, 0), new(0.25f, 6.4f, 0.25f));
            kit.Box(Colour.White, new(0.85f, 4, 0), new(1.5f, 4.6f, 0.1f));
        }
    });
}
