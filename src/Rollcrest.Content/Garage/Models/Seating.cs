namespace Rollcrest.Content;

/// <summary>Every bike puts its seat, grips and pegs in the same places, which is why any rider fits it. Right side; the left mirrors it.</summary>
static class Seating
{
    /// <summary>A bike is mounted this far below its rider's origin.</summary>
    public const float BikeDrop = 0.043f;

    public static readonly Vector3 Hips = new(0, 0.86f, -0.28f), Hand = new(0.33f, 1.08f, 0.24f), Ankle = new(0.3f, 0.46f, -0.06f);
    public static readonly Vector3 Grip = Hand + new Vector3(0, BikeDrop, 0), Peg = new(0.3f, 0.38f, -0.02f), GasPoint = new(0, 0.6f, -0.95f);

    public static Vector3 Mirror(this Vector3 point) => point with { X = -point.X };
}
