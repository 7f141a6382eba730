/*
 * Describes one wheel by its measurements and makes its mesh, its scene node and its place on the
 * bike from them. Build hangs the shared mesh on a node at the axle and adds Rolling with the same
 * radius, so that the turning matches the ground covered. Sculpt can also run on another kit, and
 * draws a plain drum if that kit is coarse.
 */
namespace Rollcrest.Content;

/// <summary>A wheel that stands on the ground at <paramref name="z"/>.</summary>
sealed class Wheel(float z, float radius, float width, Colour rim, int spokes = 5, int knobs = 0, float glow = 0)
{
    const int Sides = 14;

    public Vector3 Axle => new(0, radius, z);
    public float Radius => radius;
    public float Width => width;
    public Mesh Mesh => field ??= MeshKit.Build(Sculpt);

    public Node Build(string name) => Detail.Near(name, Mesh).At(Axle).With(new Rolling(radius));

    public void Sculpt(MeshKit kit)
    {
        float half = width / 2, inner = radius * 0.6f;
        // Lathe and Tube work along y; this turns that axis across the bike, so heights below are
        // positions across the tyre's width.
        using var onItsSide = kit.At(Vector3.Zero, new(0, 0, 90));
        if (kit.Coarse)
        {
            kit.Tube(Paint.Rubber, new(0, -half, 0), new(0, half, 0), radius, sides: Sides);
            return;
        }

        kit.Lathe(Paint.Rubber, Sides,
            [new(inner, -half * 0.85f), new(radius * 0.84f, -half), new(radius, -half * 0.45f), new(radius, half * 0.45f),
                new(radius * 0.84f, half), new(inner, half * 0.85f)]);
        for (var i = 0; i < knobs; i++)
        {
            using (kit.At(Vector3.Zero, new(0, 360f * i / knobs, 0)))
                kit.Box(Paint.Rubber.Lighter(0.1f), new(0, 0, radius - 0.03f), new(0.09f, width * 0.92f, 0.08f));
        }

        using var polished = kit.Shiny();
        using var lit = kit.Glowing(glow);
        kit.Lathe(rim, Sides, [new(inner * 0.76f, -half * 0.6f), new(inner, -half * 0.87f)]);
        kit.Lathe(rim, Sides, [new(inner, half * 0.87f), new(inner * 0.76f, half * 0.6f)]);
        kit.Lathe(Paint.Ink, 7, [new(0, -half * 0.3f), new(inner * 1.1f, -half * 0.3f), new(inner * 1.1f, half * 0.3f), new(0, half * 0.3f)]);
        kit.Tube(Paint.Chrome, new(0, -half * 0.9f, 0), new(0, half * 0.9f, 0), inner * 0.3f, sides: 6);
        for (var i = 0; i < spokes; i++)
        {
            // Spoke width is divided by the count, so more spokes come out thinner.
            using (kit.At(Vector3.Zero, new(0, 360f * i / spokes, 0)))
                kit.Box(rim, new(0, 0, inner * 0.5f), new(inner * 1.4f / spokes, half * 1.15f, inner * 0.8f));
        }
    }
}
