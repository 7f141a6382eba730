/*
 * Models the magnet, the ice and the contact patch in code. Each mesh is built when its property
 * is first read and then kept in the backing field, so later reads give the same object. The glow
 * and shine scopes last to the end of their build function and so cover the shapes drawn after
 * them.
 */
namespace Rollcrest.Content;

/// <summary>The solid things that now and then hang on the player's bike.</summary>
static class BikeProps
{
    public static Mesh Magnet => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.35f);
        // The outline follows the outer arc round the bottom and returns along the inner one,
        // which leaves arms from 0.12 to 0.28 that end at a height of 0.16.
        kit.Extrude(Item.Red, 0.14f, [new(0.28f, 0.16f), .. MeshKit.Arc(default, 0.28f, 0, -180, 8), new(-0.28f, 0.16f),
            new(-0.12f, 0.16f), .. MeshKit.Arc(default, 0.12f, -180, 0, 6), new(0.12f, 0.16f)]);
        // Centred at 0.2 and 0.16 wide, a tip covers its arm exactly, and its underside, 0.23 -
        // 0.07, meets the arm's end at 0.16.
        kit.Mirrored(() => kit.Box(Item.White, new(0.2f, 0.23f, 0), new(0.16f, 0.14f, 0.14f)));
    });

    public static Mesh Ice => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.7f);
        using var shiny = kit.Shiny();
        kit.Box(0x6FDBFF, new(0, 1, 0), new(1.4f, 2.1f, 2.4f), bevel: 0.22f, angles: new(0, 8, 3));
        kit.Mirrored(() =>
        {
            kit.Tube(0xC4F3FF, new(0.6f, 0, -0.9f), new(1.2f, 1, -1.3f), 0.3f, 0, sides: 5, faceted: true);
            kit.Tube(0xC4F3FF, new(0.6f, 0, 0.4f), new(1.3f, 1.3f, 0.5f), 0.34f, 0, sides: 5, faceted: true);
        });
    });

    /// <summary>The dark strip right under the tyres, upright in its own space.</summary>
    public static Mesh ContactPatch => field ??= MeshKit.Build(kit =>
    {
        var middle = kit.Point(default, Vector3.UnitZ, Colour.Black.WithAlpha(0.4f));
        int[] rim = [.. MeshKit.Arc(default, 1, 0, 360, 14).Select(p => kit.Point(new(p.X * 0.35f, p.Y * 1.3f, 0), Vector3.UnitZ, Colour.Clear))];
        // Only neighbours are joined, never the last point to the first, so the oval closes
        // because the arc's ends at 0 and 360 degrees meet.
        for (var i = 1; i < rim.Length; i++) kit.Face(middle, rim[i - 1], rim[i]);
    });
}
