/*
 * Gives the Kyoto map its colours and the props beside its road. Theme only stores Dress;
 * RoadPieces calls it with a Roadside when it builds a stretch. Dress sets the landmarks first,
 * because Scatter keeps clear of the spots that Put has recorded. Each mesh property builds its
 * prop on first use and hands out that same instance afterwards.
 */
namespace Rollcrest.Content;

static class Kyoto
{
    /// <summary>
    /// Must stay above Theme: static initialisers run from top to bottom, and Theme reads Vermilion
    /// for its accent.
    /// </summary>
    static readonly Colour Vermilion = 0xF0432E, Slate = 0x3D4A6B;

    public static MapTheme Theme { get; } = new("Kyoto", "map-kyoto", Dress) { Ground = 0x8FD46E, Verge = 0xE6DCCB, Accent = Vermilion, Road = 0x77758F };

    static void Dress(Roadside side)
    {
        // The pagoda takes one side, the gates and the mountain the other. Variant 1 swaps them,
        // so neighbouring stretches differ.
        var flank = side.Variant == 1 ? Roadside.Left : Roadside.Right;
        side.Put(Pagoda, flank * 16, 45, 20);
        for (var i = 0; i < 3; i++) side.Put(Gate, -flank * 10.5f, 62 + i * 5);
        side.Put(Mountain, -flank * 58, 50, scale: 1.4f);
        // Line does not record its props as taken, so scattered ones are not kept clear of the
        // lanterns, only of what Put has placed.
        side.Line(Lantern, 6, 20, 5);
        side.Line(Lantern, -6, 20, 5);
        side.Scatter(Cherry, 16, 8.5f, 16, 1, 1.4f);
        side.Scatter(Bamboo, 8, 9, 22);
        side.Scatter(Hill, 4, 30, 44, 1, 1.6f);
        side.Scatter(Grass, 16, 7, 12);
    }

    static Mesh Cherry => field ??= Props.RoundTree(0xFFA3CC, 0x6B4436);
    static Mesh Mountain => field ??= Props.Peak(0x8C8FD6, Colour.White);
    static Mesh Hill => field ??= Props.Hill(0x6CC46A, 8);
    static Mesh Grass => field ??= Props.Tuft(0x4DB052);

    static Mesh Gate => field ??= MeshKit.Build(kit =>
    {
        kit.Mirrored(() =>
        {
            kit.Tube(Vermilion, new(2.3f, 0, 0), new(2.1f, 6, 0), 0.34f, sides: 6);
            kit.Tube(Slate, new(2.3f, 0, 0), new(2.28f, 0.8f, 0), 0.44f, sides: 6);
            kit.Box(Slate, new(2.9f, 6.66f, 0), new(1.8f, 0.4f, 0.9f), angles: new(0, 0, 12));
        });
        kit.Box(Vermilion, new(0, 4.8f, 0), new(5.8f, 0.42f, 0.35f));
        kit.Box(Vermilion, new(0, 6.1f, 0), new(6.4f, 0.45f, 0.6f));
        kit.Box(Slate, new(0, 6.5f, 0), new(4.4f, 0.4f, 0.9f));
        kit.Box(Palette.Yellow, new(0, 5.45f, 0), new(0.6f, 0.9f, 0.4f));
    });

    static Mesh Pagoda => field ??= MeshKit.Build(kit =>
    {
        kit.Hip(0xD8D2C8, 0, 4.6f, 0.8f, 4.2f);
        for (var floor = 0; floor < 4; floor++)
        {
            // Floors start at y 0.8, 4.1, 7.4 and 10.7, with half-widths 3.1, 2.6, 2.1 and 1.6.
            float half = 3.1f - floor * 0.5f, y = 0.8f + floor * 3.3f;
            kit.Hip(Palette.Cream, y, half, 2.4f, half);
            kit.Hip(Vermilion, y, half + 0.35f, 0.7f, half + 0.35f);
            // The roof narrows to half - 0.5, the next floor's half-width, and ends at y + 3.4,
            // 0.1 above that floor's base, so no gap shows. The top roof closes almost to a point
            // at 14.1, just over the foot of the spire.
            kit.Hip(Slate, y + 2.2f, half + 1.7f, 1.2f, floor == 3 ? 0.2f : half - 0.5f);
            for (var wall = 0; wall < 4; wall++)
            {
                // Pane only faces -z, so the kit is turned for each wall. The 0.03 keeps the pane
                // from flickering against the wall behind it.
                using (kit.At(default, new(0, wall * 90, 0))) kit.Pane(Vermilion, 0, y + 0.7f, -half - 0.03f, half * 0.7f, 1.3f);
            }
        }
        kit.Tube(Palette.Yellow, new(0, 14, 0), new(0, 17.5f, 0), 0.28f, 0.04f, sides: 5);
    });

    static Mesh Lantern => field ??= MeshKit.Build(kit =>
    {
        kit.Box(0x6B4436, new(0.5f, 1.8f, 0), new(0.18f, 3.6f, 0.18f));
        kit.Box(0x6B4436, new(0.1f, 3.5f, 0), new(1.1f, 0.14f, 0.14f));
        kit.Tube(Slate, new(-0.25f, 2.3f, 0), new(-0.25f, 3.45f, 0), 0.16f, sides: 5);
        using (kit.Glowing(0.85f)) kit.Ball(0xFF6A3C, new(-0.25f, 2.85f, 0), new Vector3(0.42f, 0.48f, 0.42f), 7);
    });

    static Mesh Bamboo => field ??= MeshKit.Build(kit =>
    {
        for (var i = 0; i < 4; i++)
        {
            using var cane = kit.At(new(MathF.Cos(i * 1.7f) * 0.8f, 0, MathF.Sin(i * 1.7f) * 0.8f), new(i * 2 - 3, i * 100, 4), 0.85f + i * 0.1f);
            // Each joint widens from 0.14 to 0.2 and the next starts at 0.14 again, which leaves a
            // ridge every 1.8 up the cane.
            for (var joint = 0; joint < 4; joint++)
                kit.Lathe(joint % 2 == 0 ? 0x7ED048 : 0x62BA3C, 4, [new(0.14f, joint * 1.8f), new(0.2f, joint * 1.8f + 1.8f)]);
            for (var leaf = 0; leaf < 3; leaf++) kit.Tube(Props.Leaf, new(0, 5 + leaf, 0), new(leaf % 2 * 2.6f - 1.3f, 6 + leaf, 0), 0.24f, 0, sides: 3);
        }
    });
}
