/*
 * Describes the desert highway map: its colours, and the props that Dress sets along a piece of
 * road. A piece gets either the diner or a billboard as its landmark, then a line of poles and
 * scattered rocks and plants. Meshes are built on first use and shared by later pieces.
 */
namespace Rollcrest.Content;

static class Highway
{
    public static MapTheme Theme { get; } = new("Highway 66", "map-highway", Dress)
    {
        Ground = 0xF2B866, Verge = 0xE39B4E, Accent = Palette.Red, Dashes = 0xFFF2C4,
    };

    static void Dress(Roadside side)
    {
        if (side.Variant == 1) side.Put(Diner, 14, 55, 35);
        else side.Put(Billboards[side.Variant / 2], side.Variant == 0 ? -11 : 11, 62, side.Variant == 0 ? -15 : 15);
        // The spacing of 25 must equal the span of the wires in Pole, which end where the next
        // pole stands.
        side.Line(Pole, -7, 25, 10);
        side.Scatter(Mesa, 6, 28, 52, 0.8f, 1.5f);
        side.Scatter(Cactus, 16, 7.5f, 20);
        side.Scatter(Boulder, 12, 7.5f, 24, 0.6f, 1.7f);
        side.Scatter(Scrub, 26, 6.5f, 14);
    }

    static Mesh Boulder => field ??= Props.Rock(0xD9824A);
    static Mesh Scrub => field ??= Props.Tuft(0x9DB84A);

    static Mesh Cactus => field ??= MeshKit.Build(kit =>
    {
        Colour skin = 0x3FAE5A;
        kit.Capsule(skin, default, new(0, 3.4f, 0), 0.48f, sides: 6);
        // The vectors are the outer ends of the arms; setting X to 0 gives the point on the trunk
        // at the same height.
        foreach (var elbow in (ReadOnlySpan<Vector3>)[new(1.05f, 1.5f, 0), new(-1.05f, 2.1f, 0)])
        {
            kit.Tube(skin, elbow with { X = 0 }, elbow, 0.28f, sides: 4);
            kit.Capsule(skin.Lighter(0.08f), elbow, elbow + Vector3.UnitY, 0.3f, sides: 5);
        }
        kit.Ball(Palette.Pink, new(0.12f, 3.9f, -0.1f), 0.22f, sides: 4);
    });

    static Mesh Mesa => field ??= MeshKit.Build(kit =>
    {
        kit.Lathe(0xE58F50, 7, [new(12, -1), new(7.5f, 5)], faceted: true);
        // A layer begins with the radius and height at which the one below ends, so the rock has
        // no gaps where its colour changes.
        kit.Lathe(0xCF6238, 7, [new(7.5f, 5), new(6.8f, 10)], faceted: true);
        kit.Lathe(0xF2A868, 7, [new(6.8f, 10), new(6.7f, 11.5f)], faceted: true);
        kit.Lathe(0xD96F40, 7, [new(6.7f, 11.5f), new(6, 16), new(0, 16.4f)], faceted: true);
        kit.Tube(0xD96F40, new(9, 0, 3), new(9, 12, 3), 2.4f, 1.2f, sides: 5, faceted: true);
    });

    static Mesh Pole => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Props.Wood, default, new(0, 7, 0), 0.17f, sides: 5);
        kit.Box(Props.Wood, new(0, 6.3f, 0), new(2.2f, 0.2f, 0.2f));
        kit.Mirrored(() =>
        {
            kit.Box(Colour.White, new(0.9f, 6.52f, 0), new(0.16f, 0.26f, 0.16f));
            // Two straight pieces, from this pole and from the next one at z = 25, meet at 5.9
            // halfway and look like a sagging wire.
            foreach (var end in (ReadOnlySpan<float>)[0, 25]) kit.Tube(Palette.Ink, new(0.9f, 6.6f, end), new(0.9f, 5.9f, 12.5f), 0.035f, sides: 3);
        });
    });

    /// <summary>
    /// Dress picks by integer division: variant 0 takes the first and variant 2 the second, on
    /// opposite sides of the road.
    /// </summary>
    static Mesh[] Billboards => field ??= [Billboard(Palette.Teal, Palette.Yellow), Billboard(Palette.Pink, Colour.White)];

    static Mesh Billboard(Colour paper, Colour picture) => MeshKit.Build(kit =>
    {
        kit.Mirrored(() => kit.Box(Props.Wood, new(2.4f, 2, 0.3f), new(0.35f, 4, 0.35f)));
        kit.Box(Colour.White, new(0, 5.4f, 0), new(7.6f, 4, 0.4f), 0.15f);
        using var lit = kit.Glowing(0.6f);
        // The board's front is at z = -0.2, the paper at -0.23 and the lines at -0.27; keeping
        // them apart stops the layers from flickering.
        kit.Pane(paper, 0, 3.7f, -0.23f, 7, 3.4f);
        kit.Torus(picture, new(-1.9f, 5.4f, -0.2f), Vector3.UnitZ, 0.85f, 0.42f, 10, 4);
        // Lines grow upward from 2.2 to 3.2 wide, and the top one takes the picture's colour.
        for (var line = 0; line < 3; line++) kit.Pane(line == 2 ? picture : Colour.White, 1.4f, 4.3f + line * 0.8f, -0.27f, 2.2f + line * 0.5f, 0.5f);
    });

    static Mesh Diner => field ??= MeshKit.Build(kit =>
    {
        kit.Box(Palette.Cream, new(0, 2, 0), new(10, 4, 6), 0.5f);
        kit.Box(Palette.Teal, new(0, 0.6f, 0), new(10.2f, 1.2f, 6.2f), 0.3f);
        kit.Box(Palette.Red, new(0, 4.1f, 0), new(11, 0.8f, 7), 0.3f);
        // Ten stripes 1 wide span the diner's 10, tilted by 22 degrees as an awning.
        for (var i = 0; i < 10; i++) kit.Box(i % 2 == 0 ? Palette.Red : Colour.White, new(i - 4.5f, 3.3f, -3.6f), new(1, 0.12f, 1.6f), angles: new(-22, 0, 0));
        using var lit = kit.Glowing(0.7f);
        // The panes lie 0.05 in front of the wall at -3. Their glow also covers the burger, since
        // it lasts to the end of the lambda.
        for (var i = 0; i < 4; i++) kit.Pane(0x9FE6FF, i * 2.2f - 3.3f, 1.4f, -3.05f, 1.7f, 1.5f);

        // A giant burger on the roof says what the place is in any language.
        kit.Tube(0xF0A84A, new(0, 4.5f, 0), new(0, 5.1f, 0), 1.9f, sides: 10);
        // Layers start where the last one ended, so a change of thickness moves those above.
        kit.Tube(0x7A4220, new(0, 5.1f, 0), new(0, 5.7f, 0), 2.05f, sides: 10);
        kit.Tube(Palette.Green, new(0, 5.7f, 0), new(0, 5.95f, 0), 2.25f, sides: 10);
        kit.Lathe(0xF0A84A, 10, MeshKit.Arc(new(0, 5.95f), 1.95f, 0, 90, 3));
    });
}
