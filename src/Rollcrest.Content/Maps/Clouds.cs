/*
 * Draws twenty clouds as one mesh and keeps that ring centred on the camera while it slowly turns.
 * Around creates the node with its mesh and this component; OnLateFrame then moves it. The mesh is
 * built on first use and shared afterwards.
 */
namespace Rollcrest.Content;

/// <summary>A ring of far clouds that drifts round the camera. They are translucent, so every map's sky tints them.</summary>
sealed class Clouds(Node camera) : Component
{
    const float Distance = 200, DegreesPerSecond = 0.35f;

    public static Node Around(Node camera) => new Node("Clouds").With(new MeshView(Ring) { IsBackdrop = true, Blend = Blend.Transparent }, new Clouds(camera));

    protected override void OnLateFrame()
    {
        // Following the position but not the rotation keeps the clouds equally far away while the
        // camera can still look round.
        Node.Position = camera.Position;
        Node.Rotate(0, DegreesPerSecond * Time.Delta, 0);
    }

    static Mesh Ring => field ??= MeshKit.Build(kit =>
    {
        using var lit = kit.Glowing();
        // The fixed seed gives the same sky on every run.
        var random = new Random(5);
        for (var i = 0; i < 20; i++)
        {
            // Steps of 18 degrees close the circle, 20 * 18 = 360. The turn must come before the
            // push outward, or the clouds would not spread round the ring.
            using var bearing = kit.At(default, new(-7 - i % 3 * 7 - random.NextSingle() * 4, i * 18 + random.NextSingle() * 8, 0));
            using var far = kit.At(new(0, 0, Distance), default, new Vector3(i % 2 * 2 - 1, 1, 1) * (3.2f + random.NextSingle() * 2.4f));
            Cloud(kit);
        }
    });

    /// <summary>Upright strips under the outline of a few domes, fading toward the flat base.</summary>
    static void Cloud(MeshKit kit)
    {
        (float Centre, float Radius)[] domes = [(-3, 1.2f), (-1.2f, 2), (1.1f, 2.6f), (3.3f, 1.3f)];
        for (var (x, previous) = (-4.2f, -1); x < 4.7f; x += 0.2f)
        {
            // The inner Max keeps the root from going negative outside a dome, where the height is
            // 0.
            var height = domes.Max(dome => MathF.Sqrt(MathF.Max(0, dome.Radius * dome.Radius - (x - dome.Centre) * (x - dome.Centre))));
            var foot = kit.Point(new(x, 0, 0), -Vector3.UnitZ, Colour.White.WithAlpha(0.3f));
            kit.Point(new(x, height, 0), -Vector3.UnitZ, Colour.White.WithAlpha(0.3f + height * 0.2f));
            // A column adds its foot and then its top, so foot + 1 is the top. The first column
            // has no neighbour to join.
            if (previous >= 0)
            {
                kit.Face(previous, previous + 1, foot + 1);
                kit.Face(previous, foot + 1, foot);
            }
            previous = foot;
        }
    }
}
