/*
 * Models the yellow jump ramps and supplies the parts from which other ramps are made. Yellow
 * fetches the mesh for a width, and Launcher adds the trigger and a solid wedge on a child node
 * with its own layer. Wedge and Arrows only draw into the kit they are handed, so the rainbow
 * ramps can use them with their own colours.
 */
using System.Collections.Concurrent;

namespace Rollcrest.Content;

static class Ramps
{
    public const float Narrow = 2.6f, Wide = 4, Length = 3.2f, Height = 1.1f;

    /// <summary>
    /// Keyed by width. Threads that ask for a new width together may each sculpt it, but one mesh
    /// is kept and returned to all.
    /// </summary>
    static readonly ConcurrentDictionary<float, Mesh> Meshes = [];

    public static Node Yellow(float width, RoadItemType type = RoadItemType.obstacle) =>
        Launcher(Meshes.GetOrAdd(width, Sculpt), width, type);

    /// <summary>The origin is the foot. The trigger starts a little way up, since a bike's nose reaches it before its middle does.</summary>
    public static Node Launcher(Mesh mesh, float width, RoadItemType type) => Item.Part("Ramp", mesh)
        .Tag(type, Collider.Trigger(new(0, 0.3f, 1.6f), new(width - 0.3f, 0.6f, 1.6f)))
        .Holding(new Node("Slope").With(
            new Collider(new(0, Height / 2, Length / 2), new(width, Height, Length)) { IsWedge = true, Layer = Layers.BoostPlatform }));

    /// <summary>
    /// With extra 0.1 the wedge starts 0.3 before the foot and ends 0.1 behind and 0.14 above the
    /// plain one, so a kerb stands proud of the slope.
    /// </summary>
    public static void Wedge(MeshKit kit, Colour colour, float x, float width, float extra = 0)
    {
        using (kit.At(new(x, 0, 0))) kit.Profile(colour, width, new(-extra * 3, 0), new(Length + extra, 0), new(Length + extra, Height + extra * 1.4f));
    }

    public static void Arrows(MeshKit kit, Colour colour, float width)
    {
        using var slope = kit.At(default, new(-MathF.Atan2(Height, Length) * Maths.ToDegrees, 0, 0));
        // Widths 2.6 and 4 both give one column. Width 9 gives four, with a pitch of 8.5 / 4 =
        // 2.125, centred on the ramp.
        var columns = Math.Max(1, (int)(width / 2.2f));
        var pitch = (width - 0.5f) / columns;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < 3; row++)
                kit.Chevron(colour, (column - (columns - 1) / 2f) * pitch, 0.03f, 1.25f + row * 0.95f, pitch * 0.8f, 0.55f, 0.42f);
        }
    }

    static Mesh Sculpt(float width) => MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing(0.3f);
        Wedge(kit, Item.Yellow, 0, width - 0.3f);
        kit.Mirrored(() => Wedge(kit, 0xFF8A1F, width / 2 - 0.1f, 0.2f, extra: 0.1f));
        Arrows(kit, Item.Ink, width);
    });
}
