/*
 * Stores two corners and derives the rest from them, without checking that Min lies below and left
 * of Max.
 */
namespace Rollcrest.Engine;

/// <summary>An axis-aligned rectangle with y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Without an overlap Min passes Max: x 0 to 1 with 2 to 3 gives 2 to 1, which contains no
    /// point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
