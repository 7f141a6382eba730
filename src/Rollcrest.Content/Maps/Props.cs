/*
 * Builds the rocks, trees, hills and other props that maps have in common, and adds a few shapes
 * to MeshKit as extension methods. Methods that take colours build a new mesh on every call, so
 * callers such as Kyoto keep the result in a property. Palm takes none and keeps its own.
 */
namespace Rollcrest.Content;

/// <summary>Shapes that several maps share, each in its own colours.</summary>
static class Props
{
    public static readonly Colour Wood = 0x9A6236, Leaf = 0x3FBF5A;

    public static Mesh Rock(Colour colour) => MeshKit.Build(kit =>
    {
        kit.Ball(colour, new(0, 0.3f, 0), new Vector3(1, 0.8f, 0.85f), 5, faceted: true);
        kit.Ball(colour.Lighter(0.12f), new(0.9f, 0.1f, 0.4f), 0.5f, 5, faceted: true);
    });

    /// <summary>A low dome of radius 10.</summary>
    public static Mesh Hill(Colour colour, float height) => MeshKit.Build(kit =>
        kit.Lathe(colour, 9, [new(10, -0.5f), new(7.5f, height * 0.5f), new(3.8f, height * 0.9f), new(0, height)], faceted: true));

    public static Mesh Peak(Colour rock, Colour cap) => MeshKit.Build(kit =>
    {
        // The rock starts at y -1, so its foot is buried in the ground. Its top ring, radius 5.5
        // at height 19, is also the cap's first ring; change both together, with the same number
        // of sides, or a gap opens.
        kit.Lathe(rock, 7, [new(18, -1), new(10, 11), new(5.5f, 19)], faceted: true);
        kit.Lathe(cap, 7, [new(5.5f, 19), new(1.6f, 26), new(0, 26.5f)], faceted: true);
    });

    public static Mesh RoundTree(Colour crown, Colour trunk) => MeshKit.Build(kit =>
    {
        kit.Tube(trunk, default, new(0.15f, 3, 0), 0.36f, 0.22f, sides: 5);
        kit.Ball(crown, new(0, 4.3f, 0), new Vector3(2, 1.7f, 2), 7, faceted: true);
        kit.Ball(crown.Lighter(0.2f), new(1.35f, 3.5f, 0.5f), 1.25f, 6, faceted: true);
        kit.Ball(crown.Darker(0.06f), new(-1.25f, 3.4f, -0.5f), 1.2f, 6, faceted: true);
    });

    public static Mesh Tuft(Colour colour) => MeshKit.Build(kit =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // The turn must end before the next blade, or the angles would add up instead of being
            // -30, 0 and 30.
            using (kit.At(default, new(0, 0, i * 30))) kit.Lathe(colour, 3, [new(0.22f, 0), new(0, 0.8f)], faceted: true);
        }
    });

    public static Mesh Palm => field ??= MeshKit.Build(kit =>
    {
        // The square makes the trunk lean more the higher it goes: joint 1 is at x 0.07, joint 4
        // at x 1.12 and y 6, where the fronds begin.
        Vector3 Trunk(int joint) => new(joint * joint * 0.07f, joint * 1.5f, 0);
        // Each piece widens from 0.24 to 0.32 towards its top, so the next one starts narrower and
        // the trunk looks ringed.
        for (var i = 0; i < 4; i++) kit.Tube(i % 2 == 0 ? 0xB9824A : 0xA06D3A, Trunk(i), Trunk(i + 1), 0.24f, 0.32f, sides: 5);
        kit.Ball(0x6B4423, Trunk(4) - new Vector3(0.25f, 0.3f, 0.2f), 0.3f, 4);
        for (var i = 0; i < 7; i++)
        {
            // Seven fronds, about 51.4 degrees apart. The placement ends with each pass of the
            // loop.
            using var frond = kit.At(Trunk(4), new(0, i * 360f / 7, 0));
            var colour = i % 2 == 0 ? Leaf : Leaf.Lighter(0.18f);
            // Each frond is flat, so it is drawn once facing up and once facing down, to be seen
            // from below as well.
            foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
            {
                // The frond rises to 0.6 at 1.6 from the trunk, and the next polygon droops from
                // that same edge to a tip at -0.7.
                kit.Polygon(colour, facing, default, new(-0.62f, 0.6f, 1.6f), new(0.62f, 0.6f, 1.6f));
                kit.Polygon(colour, facing, new(-0.62f, 0.6f, 1.6f), new(0.62f, 0.6f, 1.6f), new(0, -0.7f, 3.4f));
            }
        }
    });

    /// <summary>A flat, round patch on the ground.</summary>
    public static void Patch(this MeshKit kit, Colour colour, float radius, float y, int sides = 10) => kit.Lathe(colour, sides, [new(radius, y), new(0, y)]);

    /// <summary>A roof or a pyramid over a square that is <paramref name="half"/> × 2 wide.</summary>
    public static void Hip(this MeshKit kit, Colour colour, float y, float half, float height, float topHalf = 0) =>
        kit.Lathe(colour, 4, [new(0, y), new(half * 1.414f, y), new(topHalf * 1.414f, y + height), new(0, y + height)], faceted: true);

    /// <summary>A rectangle on a wall that faces -z, such as a window.</summary>
    public static void Pane(this MeshKit kit, Colour colour, float x, float y, float z, float width, float height) => kit.Polygon(colour, -Vector3.UnitZ,
        new(x - width / 2, y, z), new(x + width / 2, y, z), new(x + width / 2, y + height, z), new(x - width / 2, y + height, z));
}
