/*
 * Supplies the outlines that tyre marks stamp and turbo icons extrude. Regular shapes come from
 * Round, which scales the points of a unit circle one by one; the others are listed by hand or
 * joined from arcs.
 */
namespace Rollcrest.Content;

/// <summary>Flat outlines that reach about one unit from their middle.</summary>
static class Motifs
{
    public static readonly Vector2[] Star = Spiked(5, 0.48f), Flake = Spiked(6, 0.36f), Dot = MeshKit.Arc(Vector2.Zero, 1, 0, 330, 11);
    public static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    public static readonly Vector2[] Chevron = [new(0, 0.55f), new(1, -0.05f), new(1, -0.55f), new(0, 0.05f), new(-1, -0.55f), new(-1, -0.05f)];
    public static readonly Vector2[] Bolt = [new(0.4f, 1), new(-0.6f, -0.15f), new(-0.1f, -0.15f), new(-0.4f, -1), new(0.6f, 0.2f), new(0.1f, 0.2f)];

    public static readonly Vector2[] Heart =
        [new(0, -0.9f), .. MeshKit.Arc(new(0.48f, 0.35f), 0.5f, -40, 160, 6), .. MeshKit.Arc(new(-0.48f, 0.35f), 0.5f, 50, 220, 5)];

    public static readonly Vector2[] Flame =
        [.. MeshKit.Arc(new(0, -0.3f), 0.68f, 170, 370, 6), new(0.55f, 0.5f), new(0.3f, 0.2f), new(0, 1), new(-0.3f, 0.15f), new(-0.58f, 0.42f)];

    /// <summary>
    /// The sine's size repeats every 6 corners, so 30 corners give five petals, from 0.6 in the
    /// notches to 1 at the tips.
    /// </summary>
    public static readonly Vector2[] Blossom = Round(30, i => 0.6f + 0.4f * MathF.Abs(MathF.Sin(i * MathF.PI / 6)));

    /// <summary>
    /// The inner arc runs backwards, so a single outline encloses a ring.
    /// </summary>
    public static readonly Vector2[] Bubble =
        [.. MeshKit.Arc(Vector2.Zero, 0.85f, 0, 359, 14), .. MeshKit.Arc(new(0.06f, -0.06f), 0.62f, 359, 6, 14)];

    public static readonly Vector2[] Streamer =
        [new(-0.7f, -0.9f), new(-0.1f, -0.9f), new(0.4f, -0.3f), new(0.1f, 0.3f), new(0.7f, 0.9f), new(0.1f, 0.9f), new(-0.5f, 0.3f), new(-0.2f, -0.3f)];

    static Vector2[] Spiked(int points, float waist) => Round(points * 2, i => i % 2 == 0 ? 1 : waist);

    /// <summary>
    /// A full turn from 90 to 450 degrees ends where it began, so Take drops the repeated point.
    /// </summary>
    static Vector2[] Round(int corners, Func<int, float> reach) =>
        [.. MeshKit.Arc(Vector2.Zero, 1, 90, 450, corners).Take(corners).Select((point, i) => point * reach(i))];
}
