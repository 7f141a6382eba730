/*
 * Describes the frozen lake map: its colours, and the igloo, ice sheets, firs and other props that
 * Dress sets along a piece of road. Meshes are built on first use and then shared, so a change to
 * one shows wherever it is placed.
 */
namespace Rollcrest.Content;

static class IceLake
{
    /// <summary>
    /// Keep these above Theme, which reads Snow while the static initialisers run in textual order.
    /// </summary>
    static readonly Colour Snow = 0xF6FBFF, Ice = 0x9FE4FF;

    public static MapTheme Theme { get; } = new("Ice Lake", "map-ice", Dress) { Ground = 0xEAF6FF, Verge = Snow, Accent = Palette.Blue, Road = 0x7096C4 };

    static void Dress(Roadside side)
    {
        // Variant 1 mirrors the igloo and both sheets to the other side.
        var flank = side.Variant == 1 ? Roadside.Left : Roadside.Right;
        side.Put(Igloo, flank * 11.5f, 35, flank * 40);
        side.Put(Sheet, -flank * 17, 30);
        side.Put(Sheet, flank * 17, 78, 70);
        side.Scatter(Peak, 4, 38, 56, 0.9f, 1.4f);
        side.Scatter(Fir, 22, 8, 24, 0.9f, 1.6f);
        side.Scatter(Crystals, 10, 7, 13, 0.7f, 1.5f);
        side.Scatter(Drift, 12, 7, 14, 0.8f, 1.5f);
    }

    static Mesh Peak => field ??= Props.Peak(0x8FB4E8, Snow);
    static Mesh Drift => field ??= Props.Rock(Snow);

    static Mesh Sheet => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.35f);
        kit.Patch(0x5CC4F2, 10, 0.08f, 9);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 1.05 radians, about 60 degrees, spread six floes round the sheet, at 4.5
            // and 6.3 from the middle in turn.
            var centre = new Vector3(MathF.Cos(i * 1.05f), 0, MathF.Sin(i * 1.05f)) * (4.5f + i % 2 * 1.8f);
            kit.Tube(i % 2 == 0 ? Ice : Snow, centre, centre + new Vector3(0, 0.35f, 0), 2.3f - i % 3 * 0.4f, sides: 5, faceted: true);
        }
    });

    static Mesh Fir => field ??= MeshKit.Build(kit =>
    {
        kit.Lathe(Props.Wood, 4, [new(0.3f, 0), new(0.3f, 1.2f)]);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are 2, 1.5 and 1 at heights 1, 2.45 and 3.9. A tier's tip at y + 2.2 reaches
            // into the next one, which hides it.
            float radius = 2 - tier * 0.5f, y = 1 + tier * 1.45f;
            kit.Lathe(0x2FA57A, 6, [new(0, y), new(radius, y), new(radius * 0.68f, y + 0.7f)], faceted: true);
            kit.Lathe(Snow, 6, [new(radius * 0.68f, y + 0.7f), new(0, y + 2.2f)], faceted: true);
        }
    });

    static Mesh Crystals => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.55f);
        foreach (var (i, colour) in new[] { 0xC9A2FF, Ice, 0x6FD0FF }.Index())
        {
            // The outer shards lean 24 degrees to either side; the middle one is upright and
            // larger.
            using var shard = kit.At(new((i - 1) * 0.45f, 0, 0), new(i * 6, 0, (1 - i) * 24), i == 1 ? 1.4f : 0.9f);
            kit.Lathe(colour, 5, [new(0.28f, -0.2f), new(0.45f, 1.6f), new(0, 2.3f)], faceted: true);
        }
    });

    static Mesh Igloo => field ??= MeshKit.Build(kit =>
    {
        var dome = MeshKit.Arc(default, 3.2f, 0, 90, 5);
        for (var course = 0; course < 5; course++)
        {
            // Courses take neighbouring pairs of points from the arc and share one with the next,
            // so the dome is closed. Turning by 18 degrees, half of a ten-sided ring's 36,
            // staggers the joints like bricks.
            using (kit.At(default, new(0, course * 18, 0))) kit.Lathe(course % 2 == 0 ? Snow : 0xCFEBFF, 10, dome.AsSpan(course, 2), faceted: true);
        }
        kit.Tube(Snow, new(0, 0.3f, -2), new(0, 0.3f, -4.2f), 1.45f, faceted: true);
        // The light ends 0.05 beyond the tunnel's mouth at -4.2, so it is not buried in the snow.
        using (kit.Glowing()) kit.Tube(0xFFC45C, new(0, 0.3f, -4), new(0, 0.3f, -4.25f), 1);
    });
}
