/*
 * Adds flat-sided shapes to the kit: boxes, floors and extruded outlines. They all end in Polygon,
 * which is given the direction to face along with the corners. Profile turns the kit and calls
 * Extrude, which builds the side walls itself and gets its end caps from CutEars, one triangle at
 * a time.
 */
namespace Rollcrest.Content;

public sealed partial class MeshKit
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public void Box(Colour colour, Vector3 centre, Vector3 size, float bevel = 0, Vector3 angles = default)
    {
        using var placed = At(centre, angles);
        if (Coarse) bevel = 0;
        var outer = size / 2;
        // A bevel wider than half the box would turn inner negative and the faces inside out, so
        // it stops at zero.
        var inner = Vector3.Max(outer - new Vector3(bevel), Vector3.Zero);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The axes go round in turn: for n along y, u is z and v is x. Multiplying by
                // outer or inner works per component, so n * outer reaches the face and u * inner
                // stops short of the bevel.
                Vector3 n = axes[axis] * side, u = axes[(axis + 1) % 3], v = axes[(axis + 2) % 3];
                Polygon(colour, n, n * outer + (u + v) * inner, n * outer + (u - v) * inner, n * outer - (u + v) * inner, n * outer - (u - v) * inner);
                if (bevel <= 0) continue;
                // Only the edges along u are cut here. Those along v belong to the axis for which
                // they are u, so all 12 edges are made once.
                foreach (var edge in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    Vector3 near = n * outer + edge * inner, far = n * inner + edge * outer, along = v * inner;
                    Polygon(colour, n + edge, near + along, near - along, far - along, far + along);
                }
            }
        }
        for (var corner = 0; bevel > 0 && corner < 8; corner++)
        {
            // The three bits of corner become signs: 5 gives (1, -1, 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Polygon(colour, signs, signs * (inner with { X = outer.X }), signs * (inner with { Y = outer.Y }), signs * (inner with { Z = outer.Z }));
        }
    }

    /// <summary>A level rectangle that faces up, cut along z so that it follows the bend of the world.</summary>
    public void Floor(Colour colour, float left, float right, float near, float far, float y = 0, float longestPiece = 10)
    {
        // A length of 60 gives 6 pieces. Max keeps one piece when near and far are equal.
        var pieces = Math.Max(1, (int)MathF.Ceiling((far - near) / longestPiece));
        for (var i = 0; i < pieces; i++)
        {
            // Both ends are worked out from near and far, not added up, so a piece ends exactly
            // where the next begins.
            float from = float.Lerp(near, far, (float)i / pieces), to = float.Lerp(near, far, (i + 1f) / pieces);
            Polygon(colour, Vector3.UnitY, new(left, y, from), new(right, y, from), new(right, y, to), new(left, y, to));
        }
    }

    /// <summary>An outline in the x-y plane, concave or not, given a thickness along z.</summary>
    public void Extrude(Colour colour, float depth, params ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> ring = [.. outline];
        // The sum is twice the signed area, negative when the outline runs clockwise. The wall
        // directions below and CutEars both need it anticlockwise.
        if (Enumerable.Range(0, ring.Count).Sum(i => Cross(ring[i], ring[(i + 1) % ring.Count])) < 0) ring.Reverse();

        var half = depth / 2;
        for (var i = 0; i < ring.Count; i++)
        {
            Vector2 a = ring[i], b = ring[(i + 1) % ring.Count];
            Polygon(colour, new(b.Y - a.Y, a.X - b.X, 0), new(a, -half), new(b, -half), new(b, half), new(a, half));
        }
        // Must come after the walls, because CutEars removes points from ring as it goes.
        foreach (var (a, b, c) in CutEars(ring))
        {
            Polygon(colour, -Vector3.UnitZ, new(a, -half), new(b, -half), new(c, -half));
            Polygon(colour, Vector3.UnitZ, new(a, half), new(b, half), new(c, half));
        }
    }

    /// <summary>A side view, each point being (z, y), given a width along x.</summary>
    public void Profile(Colour colour, float width, params ReadOnlySpan<Vector2> outline)
    {
        using (At(Vector3.Zero, new(0, -90, 0))) Extrude(colour, width, outline);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static IEnumerable<(Vector2, Vector2, Vector2)> CutEars(List<Vector2> ring)
    {
        // Misses counts corners tried since the last cut. Once it exceeds the points left, no ear
        // can be found and the loop gives up, as it may on an outline that crosses itself.
        for (int i = 0, misses = 0; ring.Count >= 3 && misses <= ring.Count; i = (i + 1) % ring.Count)
        {
            Vector2 a = ring[(i + ring.Count - 1) % ring.Count], b = ring[i], c = ring[(i + 1) % ring.Count];
            // Points equal to a corner do not count, so a repeated point does not block the cut.
            // Points on an edge do.
            bool Inside(Vector2 p) => p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

            misses++;
            // A negative turn is a dent in the outline, where a triangle would lie outside it. A
            // straight corner gives zero and may be cut, as a triangle without area.
            if (Cross(b - a, c - b) < 0 || ring.Exists(Inside)) continue;
            yield return (a, b, c);
            ring.RemoveAt(i);
            misses = 0;
        }
    }
}
