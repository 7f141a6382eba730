/*
 * Describes the beach map: its colours, and the props that Dress sets along a piece of road. The
 * sea is on the left, so boats are scattered there while the hut, the volcano and the jungle go to
 * the other side. Surf is drawn straight into the piece's own kit, whereas the props are shared
 * meshes, built on first use.
 */
namespace Rollcrest.Content;

static class Hawaii
{
    public static MapTheme Theme { get; } = new("Hawaii", "map-hawaii", Dress)
    {
        Ground = 0xFBE3A2, Verge = 0xF2CF86, Accent = Palette.Teal, Sea = 0x1CB5E8,
    };

    static void Dress(Roadside side)
    {
        Surf(side.Kit);
        if (side.Variant != 1) side.Put(Volcano, 46, 55, scale: 1.15f);
        // The hut moves along with the variant, to z = 25, 47 or 69.
        side.Put(Hut, 12.5f, 25 + side.Variant * 22, 50);
        side.Scatter(Props.Palm, 12, 7.5f, 20, 0.9f, 1.4f, Roadside.Right);
        side.Scatter(Props.Palm, 5, 7, 8.5f, 0.9f, 1.2f, Roadside.Left);
        side.Scatter(Surfboards, 4, 6.8f, 8.6f);
        side.Scatter(Parasol, 5, 7.5f, 9);
        side.Scatter(Boat, 3, 17, 38, 1, 1.5f, Roadside.Left);
        side.Scatter(Jungle, 4, 28, 40, 0.9f, 1.4f, Roadside.Right);
    }

    static void Surf(MeshKit kit)
    {
        // The foam's edge swings 0.5 either way and repeats every 20: it is at -9.2 for z = 5 and
        // -10.2 for z = 15. Using one function for both ends of a strip lets the strips join
        // without gaps.
        float Edge(float z) => -9.7f + 0.5f * MathF.Sin(z * MathF.Tau / 20);
        for (var z = 0f; z < Roadside.Length; z += 2.5f)
        {
            var next = z + 2.5f;
            kit.Polygon(Colour.White, Vector3.UnitY, new(Edge(z), 0.04f, z), new(Edge(next), 0.04f, next), new(Edge(next) - 1, 0.04f, next), new(Edge(z) - 1, 0.04f, z));
            // Steps of 2.5 are exact in a float, so the test for multiples of 10 is reliable. The
            // streaks step outward by 4 and start over after three: -14, -18, -22.
            if (z % 10 == 0) kit.Floor(0xE6FBFF, -14.3f - z % 30 * 0.4f, -14 - z % 30 * 0.4f, z, z + 6, 0.05f);
        }
    }

    static Mesh Jungle => field ??= Props.Hill(0x3FBF6A, 7);

    static Mesh Volcano => field ??= MeshKit.Build(kit =>
    {
        kit.Lathe(0x49B866, 9, [new(24, -1), new(16, 6)], faceted: true);
        kit.Lathe(0x7D5A55, 9, [new(16, 6), new(9, 15), new(5.5f, 22)], faceted: true);
        // The lava starts at radius 6.9, about 0.1 outside the rock at that height, and so covers
        // the rim instead of sinking into it.
        using (kit.Glowing()) kit.Lathe(0xFF6A2B, 9, [new(6.9f, 19.4f), new(5.4f, 22.6f), new(0, 22)], faceted: true);
        for (var i = 0; i < 3; i++) kit.Ball(0xF2EEF4, new(i * 1.8f, 26 + i * 3.8f, 0), 2 + i * 0.9f, 6, faceted: true);
    });

    static Mesh Hut => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(0xC98F52, default, new(0, 3, 0), 2.4f, sides: 8, faceted: true);
        kit.Pane(0x5A3820, 0, 0, -2.3f, 1.3f, 2.2f);
        kit.Tube(0xE0AE48, new(0, 2.7f, 0), new(0, 4.3f, 0), 3.8f, 1.7f, sides: 8, faceted: true);
        kit.Tube(0xF2C866, new(0, 4.1f, 0), new(0, 6.2f, 0), 2.3f, 0, sides: 8, faceted: true);
    });

    static Mesh Surfboards => field ??= MeshKit.Build(kit =>
    {
        foreach (var (i, colour) in new[] { Palette.Pink, Palette.Yellow, Palette.Blue }.Index())
        {
            using var board = kit.At(new((i - 1) * 0.8f, 1.1f, 0), new(0, 0, (1 - i) * 10));
            kit.Ball(colour, default, new Vector3(0.42f, 1.6f, 0.1f), 8);
            // The stripe is 0.21 deep against the board's 0.2, just enough to show on both faces.
            kit.Box(Colour.White, default, new(0.12f, 2.2f, 0.21f));
        }
    });

    static Mesh Parasol => field ??= MeshKit.Build(kit =>
    {
        kit.Floor(Palette.Blue, 0.2f, 1.1f, -0.9f, 0.9f, 0.06f);
        // The lean is applied after the towel is drawn, so that stays flat on the sand.
        using var leaning = kit.At(default, new(0, 0, 10));
        kit.Tube(Colour.White, default, new(0, 2.6f, 0), 0.06f, sides: 4);
        for (var gore = 0; gore < 8; gore++)
        {
            // Eight gores of 45 degrees close the circle. The half width of 0.62 is 1.5 *
            // tan(22.5), which makes their edges meet.
            using var turned = kit.At(default, new(0, gore * 45, 0));
            // Drawn once facing up and once facing down, so the canopy is also seen from below.
            foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
                kit.Polygon(gore % 2 == 0 ? Palette.Red : Colour.White, facing, new(0, 2.9f, 0), new(-0.62f, 2.2f, 1.5f), new(0.62f, 2.2f, 1.5f));
        }
    });

    static Mesh Boat => field ??= MeshKit.Build(kit =>
    {
        kit.Extrude(Palette.Red, 1.4f, new(-1.6f, 0), new(1.4f, 0), new(2.4f, 0.8f), new(-2, 0.8f));
        kit.Extrude(Colour.White, 0.08f, new(-0.1f, 1), new(-0.1f, 5.4f), new(-2, 1.2f));
        kit.Extrude(Palette.Yellow, 0.08f, new(0.1f, 1), new(2, 1.1f), new(0.1f, 4.6f));
    });
}
