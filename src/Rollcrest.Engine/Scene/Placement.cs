/*
 * Bundles a node's local position, rotation and scale as one value, so that unchanged moves can be
 * skipped and drawing can blend two states.
 */
namespace Rollcrest.Engine;

public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Placement Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Placement Lerp(in Placement from, in Placement to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Lerp(from.Rotation, to.Rotation, t), Maths.Lerp(from.Scale, to.Scale, t));
}
