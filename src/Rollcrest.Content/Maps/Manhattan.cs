/*
 * Gives the Manhattan map its colours and lines its road with rows of towers, taxis, trees and
 * lamps. RoadPieces runs Dress for each stretch it builds; in variant 1 Dress also draws a bridge
 * over water and leaves out the rows that would stand in it. Towers holds one mesh for each entry
 * of Walls, and Dress picks among them with the stretch's seeded random numbers, so a variant
 * comes out the same each time it is built.
 */
namespace Rollcrest.Content;

static class Manhattan
{
    static readonly Colour[] Walls = [0xE8836B, 0x6FA3E0, 0xF2CE8F, 0x9C8FE0, 0x6CC7C0, 0xE9E4F0];
    static readonly Colour Steel = 0xE85A4A;

    public static MapTheme Theme { get; } = new("Manhattan", "map-manhattan", Dress)
    {
        Ground = 0xC2C3D6, Verge = 0xDDDCE8, Accent = Palette.Yellow, Road = 0x585C78,
    };

    static void Dress(Roadside side)
    {
        // A stretch that keeps its roadside free for the crowd gets no bridge, as the pylons stand
        // at x 6.8.
        var bridged = side.Variant == 1 && side.HasRoomAt(6);
        if (bridged) Bridge(side.Kit);
        for (var z = 7f; z < Roadside.Length; z += 14.3f)
        {
            // Rows fall at z 7, 21.3, 35.6 and so on to 92.8. With a bridge only the first and
            // last remain, clear of the water between 20 and 80.
            if (bridged && z is > 18 and < 82) continue;
            foreach (var x in (ReadOnlySpan<float>)[-16, 16, -32, 32])
            {
                var tower = Towers[(int)side.Between(0, Towers.Length)];
                // Windows are only on -z and -x, so towers on the left are mirrored to turn their
                // -x wall to the road. Where the crowd needs room, each tower moves 5 outwards,
                // from 16 to 21, but keeps the scale of its first x.
                side.Put(tower, x + MathF.Sign(x) * (side.HasRoomAt(6) ? 0 : 5), z, scale: MathF.Abs(x) > 20 ? 1.35f : 1, mirrored: x < 0);
            }
            // The remainders of z stand in for chance without drawing a random number: z 21.3
            // gives 0.3 and 1.3, a taxi on the left; z 92.8 gives 2.8 and 0.8, a tree on the
            // right.
            if (z % 3 < 1.6f) side.Put(Taxi, z % 2 < 1 ? 7.8f : -7.8f, z + 3);
            else side.Put(Tree, z % 2 < 1 ? 9.4f : -9.4f, z, scale: 0.75f);
        }
        side.Line(Lamp, 5.8f, 20, 8);
        side.Line(Lamp, -5.8f, 20, 8);
    }

    static void Bridge(MeshKit kit) => kit.Mirrored(() =>
    {
        // Here near and far are distances from the road's middle, while 20 and 80 run along it. At
        // 0.12 the water covers the ground that Land lays at 0.
        foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(7, 15), (15, 30), (30, 60), (60, 110)]) kit.Floor(0x3FA9F0, near, far, 20, 80, 0.12f);
        kit.Box(Steel, new(6.8f, 10, 50), new(1.1f, 20, 1.3f), 0.2f);
        kit.Box(Steel, new(3.4f, 18.5f, 50), new(6.8f, 1.3f, 0.9f));
        // Height falls from 19.5 at the pylon (step 0) through about 6.3 at step 3 to 1 at step 6,
        // 30 along the road.
        Vector3 Cable(int step) => new(6.8f, 1 + 18.5f * MathF.Pow(1 - MathF.Abs(step) / 6f, 1.8f), 50 + step * 5);
        for (var step = -6; step < 6; step++)
        {
            kit.Tube(Steel, Cable(step), Cable(step + 1), 0.2f, sides: 4);
            kit.Tube(Colour.White, Cable(step) with { Y = 0 }, Cable(step), 0.06f, sides: 3);
            kit.Box(Steel, new(6.8f, 0.5f, 52.5f + step * 5), new(0.4f, 1, 5));
        }
    });

    static Mesh Tree => field ??= Props.RoundTree(Props.Leaf, Props.Wood);

    /// <summary>Windows are on the two walls that a rider sees: -z and -x.</summary>
    static Mesh[] Towers => field ??= [.. Walls.Select((wall, seed) => MeshKit.Build(kit =>
    {
        // Seeds 0 to 5 give 4, 9, 8, 7, 6 and 5 floors, so no two towers are equally tall.
        var floors = 4 + seed * 5 % 6;
        var top = 3.4f + floors * 2.6f;
        kit.Hip(wall, 0, 5, top, 5);
        kit.Hip(wall.Lighter(0.4f), top, 5.3f, 0.6f, 5.3f);
        // Even seeds end in a spire, odd ones in a straight-sided block.
        kit.Hip(wall.Darker(0.12f), top + 0.6f, 2.6f, seed % 2 == 0 ? 7 : 2.4f, seed % 2 == 0 ? 0 : 2.6f);
        for (var face = 0; face < 2; face++)
        {
            using var turned = kit.At(default, new(0, face * 90, 0));
            kit.Box(Walls[(seed + 2) % Walls.Length].Darker(0.15f), new(0, 2.7f, -5.5f), new(8.4f, 0.2f, 1.3f), angles: new(-20, 0, 0));
            // Opened after the awning, which therefore does not glow. It lasts to the end of this
            // face, so the dark windows are drawn within it too.
            using var lit = kit.Glowing(0.75f);
            kit.Pane(0xFFE9A8, 0, 0.4f, -5.05f, 7.6f, 2);
            for (var window = 0; window < floors * 3; window++)
                kit.Pane((window * 7 + seed + face) % 5 < 2 ? 0xFFE37A : 0x4C6FB0, (window % 3 - 1) * 2.9f, 3.9f + window / 3 * 2.6f, -5.05f, 1.8f, 1.6f);
        }
    }))];

    static Mesh Lamp => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Palette.Ink, default, new(0, 5.4f, 0), 0.15f, 0.09f, sides: 5);
        kit.Box(Palette.Ink, new(-0.7f, 5.45f, 0), new(1.7f, 0.16f, 0.3f));
        using (kit.Glowing()) kit.Ball(0xFFF2B0, new(-1.2f, 5.22f, 0), new Vector3(0.42f, 0.24f, 0.3f), 6);
    });

    static Mesh Taxi => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Palette.Yellow, new(0, 0.75f, 0), new(1.8f, 0.8f, 3.9f), 0.2f);
        kit.Profile(0x8FD8FF, 1.5f, new(-1.25f, 1.1f), new(1, 1.1f), new(0.55f, 1.7f), new(-0.9f, 1.7f));
        kit.Box(Palette.Yellow, new(0, 1.74f, -0.18f), new(1.56f, 0.12f, 1.55f));
        kit.Box(Colour.White, new(0, 1.92f, -0.18f), new(0.7f, 0.24f, 0.3f));
        foreach (var z in (ReadOnlySpan<float>)[-1.2f, 1.2f]) kit.Tube(Palette.Ink, new(-0.95f, 0.4f, z), new(0.95f, 0.4f, z), 0.4f);
        kit.Mirrored(() => kit.Pane(Palette.Red, 0.55f, 0.72f, -1.97f, 0.3f, 0.2f));
    });
}
