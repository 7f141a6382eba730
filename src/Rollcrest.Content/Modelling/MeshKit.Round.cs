namespace Rollcrest.Content;

public sealed partial class MeshKit
{
    /// <summary>Corners of a lathe's profile that turn by more than about 50 degrees stay sharp.</summary>
    const float SmoothestCrease = 0.64f;

    const float TrinketRadius = 0.07f;

    /// <summary>
    /// Spins a profile of (radius, height) points about y. Go from the bottom up the outside, and start or end at radius 0 for a cap.
    /// A faceted shape shows each of its sides flat, as rocks and crystals do.
    /// </summary>
    public void Lathe(Colour colour, int sides, ReadOnlySpan<Vector2> profile, bool faceted = false)
    {
        sides = Cut(sides);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            Vector2 low = profile[i], high = profile[i + 1];
            if (low == high) continue;
            var normal = Outward(low, high);
            var lowNormal = i > 0 ? Smoothed(normal, Outward(profile[i - 1], low)) : normal;
            var highNormal = i + 2 < profile.Length ? Smoothed(normal, Outward(high, profile[i + 2])) : normal;

            var first = vertices.Count;
            for (var side = 0; side < sides; side++)
            {
                float from = (side + 0.5f) / sides, to = (side + 1.5f) / sides;
                if (faceted)
                {
                    Polygon(colour, Spun(normal, (from + to) / 2), Spun(low, from), Spun(low, to), Spun(high, to), Spun(high, from));
                    continue;
                }
                Point(Spun(low, from), Spun(lowNormal, from), colour);
                Point(Spun(high, from), Spun(highNormal, from), colour);
            }
            for (var side = 0; !faceted && side < sides; side++)
            {
                int here = first + side * 2, next = first + (side + 1) % sides * 2;
                Face(here, next, next + 1);
                Face(here, next + 1, here + 1);
            }
        }
    }

    public void Ball(Colour colour, Vector3 centre, float radius, int sides = 10, bool faceted = false) =>
        Ball(colour, centre, new Vector3(radius), sides, faceted);

    public void Ball(Colour colour, Vector3 centre, Vector3 radii, int sides = 10, bool faceted = false)
    {
        if (Coarse && MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) < TrinketRadius) return;
        using (At(centre, default, radii)) Lathe(colour, sides, Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, Cut(sides) / 2)), faceted);
    }

    /// <summary>A capped cylinder; a cone when <paramref name="endRadius"/> differs.</summary>
    public void Tube(Colour colour, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool faceted = false)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to)) Lathe(colour, sides, [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], faceted);
    }

    public void Capsule(Colour colour, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var end = new Vector2(0, Vector3.Distance(from, to));
        var steps = Cut(2, least: 1);
        using (Along(from, to)) Lathe(colour, sides, [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(end, endRadius ?? radius, 0, 90, steps)]);
    }

    /// <summary>A ring about <paramref name="axis"/>, such as a tyre about x.</summary>
    public void Torus(Colour colour, Vector3 centre, Vector3 axis, float radius, float thickness, int sides = 14, int roundness = 8)
    {
        using (Along(centre, centre + axis)) Lathe(colour, sides, Arc(new(radius, 0), thickness, -180, 180, Cut(roundness)));
    }

    /// <summary>Until the scope is disposed, the origin is <paramref name="from"/> and y points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to) => Within(Maths.Compose(from, Maths.Facing(to - from) * Maths.Euler(90, 0, 0), Vector3.One));

    /// <summary>Points on a circle, for profiles and outlines; angles are degrees from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Maths.ToRadians))
            .Select(angle => centre + new Vector2(MathF.Round(angle.Cos, 6), MathF.Round(angle.Sin, 6)) * radius)];

    /// <summary>The number of sides or steps to use, at this finish, for what normally has <paramref name="count"/>.</summary>
    public int Cut(int count, int least = 3) => Finish switch
    {
        Finish.Coarse => Math.Max(least, (count + 1) / 2),
        Finish.Smooth => count * 3 / 2,
        _ => count,
    };

    static Vector2 Outward(Vector2 low, Vector2 high) => low == high ? Vector2.Zero : Vector2.Normalize(new(high.Y - low.Y, low.X - high.X));

    static Vector2 Smoothed(Vector2 own, Vector2 neighbour) => Vector2.Dot(own, neighbour) > SmoothestCrease ? Vector2.Normalize(own + neighbour) : own;

    static Vector3 Spun(Vector2 point, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new(point.X * cos, point.Y, point.X * sin);
    }
}
