/*
 * Describes the desert map: its colours, and the props that Dress sets along a piece of road.
 * Theme carries Dress as a delegate, so the scenery is placed whenever the holder of the theme
 * calls it. The meshes are built on first use and then shared by later pieces.
 */
namespace Rollcrest.Content;

static class Desert
{
    /// <summary>
    /// Keep these above Theme: static initialisers run in textual order, and Theme reads Lapis.
    /// </summary>
    static readonly Colour Stone = 0xF0C878, Lapis = 0x2F8FD8;

    public static MapTheme Theme { get; } = new("Desert", "map-desert", Dress) { Ground = 0xFAD37E, Verge = 0xE8B45E, Accent = Lapis, Road = 0x9A7868 };

    static void Dress(Roadside side)
    {
        // Variant 1 swaps the two sides, and variant 2 goes without the oasis, so neighbouring
        // pieces differ.
        var flank = side.Variant == 1 ? Roadside.Left : Roadside.Right;
        side.Put(Pyramid, flank * 30, 45, 20, 1.15f);
        side.Put(Pyramid, -flank * 40, 85, 35);
        if (side.Variant != 2) side.Put(Oasis, -flank * 14, 35);
        side.Line(Obelisk, 7.4f, 50, 12);
        side.Line(Obelisk, -7.4f, 50, 12);
        side.Scatter(Dune, 10, 19, 45, 0.8f, 1.3f);
        side.Scatter(Columns, 6, 8, 13);
        side.Scatter(Props.Palm, 5, 8, 14);
        side.Scatter(Rubble, 10, 7, 14, 0.5f, 1.1f);
    }

    static Mesh Dune => field ??= Props.Hill(0xF7C468, 4);
    static Mesh Rubble => field ??= Props.Rock(0xD9A560);

    static Mesh Pyramid => field ??= MeshKit.Build(kit =>
    {
        // A course is 2.6 high and its top is 0.2 wider than the next one's base, as 12.2 over 12.
        // The sixth ends at 15.1 with 2.2, exactly where the golden tip begins.
        for (var course = 0; course < 6; course++) kit.Hip(course % 2 == 0 ? Stone : 0xE0AE5A, course * 2.6f - 0.5f, 14 - course * 2, 2.6f, 12.2f - course * 2);
        using (kit.Glowing(0.6f)) kit.Hip(Palette.Yellow, 15.1f, 2.2f, 3);
    });

    static Mesh Obelisk => field ??= MeshKit.Build(kit =>
    {
        kit.Hip(0xD9A560, 0, 1, 0.9f, 0.9f);
        kit.Hip(Palette.Cream, 0.9f, 0.66f, 6.4f, 0.44f);
        // The bands shrink by 0.055 per step of 1.6, the same slope as the shaft, so they stand
        // out evenly.
        for (var band = 0; band < 3; band++) kit.Hip(band == 1 ? Palette.Red : Lapis, 2 + band * 1.6f, 0.66f - band * 0.055f, 0.4f, 0.65f - band * 0.055f);
        using (kit.Glowing(0.6f)) kit.Hip(Palette.Yellow, 7.3f, 0.46f, 1);
    });

    static Mesh Columns => field ??= MeshKit.Build(kit =>
    {
        kit.Tube(Stone, new(-1, 0, 0), new(-1, 3.8f, 0), 0.55f, sides: 6, faceted: true);
        kit.Tube(Palette.Teal, new(-1, 3.8f, 0), new(-1, 4.5f, 0), 0.55f, 0.9f, sides: 6, faceted: true);
        kit.Tube(Stone, new(1, 0, 0), new(1.15f, 1.8f, 0), 0.55f, sides: 6, faceted: true);
    });

    static Mesh Oasis => field ??= MeshKit.Build(kit =>
    {
        kit.Patch(0x7FD060, 7, 0.08f);
        using (kit.Glowing(0.4f)) kit.Patch(0x35C4F0, 5, 0.16f);
        // The palms stand at 5.8, on the green between the water's edge at 5 and the rim at 7.
        for (var i = 0; i < 4; i++) kit.Add(Props.Palm, new(MathF.Cos(i * 1.4f) * 5.8f, 0, MathF.Sin(i * 1.4f) * 5.8f), i * 95, 0.9f + i * 0.12f);
    });
}
