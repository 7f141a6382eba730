/*
 * Places the torso and the four two-bone limbs from the handles that clips move. Solve must run
 * after the handles have their new positions: it eases the parked lean, sets the torso from the
 * hips, then lets each Limb reach from the torso to its own handle. The torso has to come first,
 * since shoulders and hip joints are carried by it. Limb positions are all in the figure's space.
 */
namespace Rollcrest.Content;

/// <summary>Clips only move handles for the hips, hands and feet. This bends the limbs to reach them, so hands stay on the bars.</summary>
sealed class Skeleton(Node figure) : Component
{
    public const float ArmBone = 0.25f, LegBone = 0.27f, NeckHeight = 0.42f, HeadLift = 0.25f;

    /// <summary>Degrees that the rider would hang further into a bend with the bike flat on its side.</summary>
    const float HangOff = 35;

    /// <summary>
    /// The share of the remaining gap closed by each Solve: 12 percent after one call, about 23
    /// after two.
    /// </summary>
    const float TiltEasing = 0.12f;

    public static readonly IReadOnlyList<string> Handles = ["Hips", "HandL", "HandR", "FootL", "FootR"];

    static readonly Vector3 Shoulder = new(0.21f, 0.33f, 0), HipJoint = new(0.115f, -0.02f, 0);
    /// <summary>
    /// Directions in torso space towards which elbows and knees bend. Their length does not matter,
    /// as Reach normalises what it takes from them.
    /// </summary>
    static readonly Vector3 ElbowOut = new(1, -0.5f, -0.6f), KneeOut = new(0.3f, 0.25f, 1);

    readonly Node hips = figure["Hips"], torso = figure["Torso"];
    float tilt;

    readonly Limb[] limbs =
    [
        new(figure["UpperArmL"], figure["ForearmL"], figure["HandL"], Shoulder.Mirror(), ElbowOut.Mirror(), ArmBone),
        new(figure["UpperArmR"], figure["ForearmR"], figure["HandR"], Shoulder, ElbowOut, ArmBone),
        new(figure["ThighL"], figure["ShinL"], figure["FootL"], HipJoint.Mirror(), KneeOut.Mirror(), LegBone),
        new(figure["ThighR"], figure["ShinR"], figure["FootR"], HipJoint, KneeOut, LegBone),
    ];

    public void Solve()
    {
        tilt = Maths.Lerp(tilt, RiderClips.IsOnParkedBike(Node.Get<Animator>()) ? BikeLook.ParkedTilt : 0, TiltEasing);
        Node.Children[0].LocalEuler = new(0, 0, tilt);

        // The height of the rider's sideways axis is the sine of the bank: 0 upright, 1 or -1 flat
        // on a side. A bank of 30 degrees gives 0.5, and so 17.5 degrees of hanging off, added
        // after the pose's own rotation.
        var bank = Vector3.Transform(Vector3.UnitX, Node.Rotation).Y;
        torso.LocalPosition = hips.LocalPosition;
        torso.LocalRotation = Maths.Euler(0, 0, bank * HangOff) * hips.LocalRotation;
        foreach (var limb in limbs) limb.Reach(torso);
    }

    sealed record Limb(Node Upper, Node Lower, Node Handle, Vector3 Socket, Vector3 BendToward, float Bone)
    {
        public void Reach(Node torso)
        {
            var start = torso.LocalPosition + Vector3.Transform(Socket, torso.LocalRotation);
            var way = Handle.LocalPosition - start;
            // Both bones are equally long, so the joint stands over the middle of the line. An arm
            // reaching 0.4 has half 0.2 and bends out by 0.15. At 0.6, half is capped at 0.25: the
            // arm is straight, stops short of the handle, and the square root below cannot go
            // negative.
            var (along, half) = (way.Normalised(), MathF.Min(way.Length() / 2, Bone));
            var hint = Vector3.Transform(BendToward, torso.LocalRotation);
            // Taking away the part of the hint that runs along the limb leaves a direction square
            // to it, as the triangle needs.
            var aside = (hint - along * Vector3.Dot(hint, along)).Normalised();
            var joint = start + along * half + aside * MathF.Sqrt(Bone * Bone - half * half);
            var hinge = Vector3.Cross(aside, along);
            Aim(Upper, start, joint, hinge);
            Aim(Lower, joint, start + along * half * 2, hinge);
        }

        static void Aim(Node piece, Vector3 from, Vector3 to, Vector3 hinge)
        {
            // A piece's origin is its upper joint and its mesh hangs down its own negative Y, so
            // up points back from the far end.
            var up = (from - to).Normalised();
            piece.LocalPosition = from;
            piece.LocalRotation = Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(hinge, 0), new(up, 0), new(Vector3.Cross(hinge, up), 0), Vector4.UnitW)));
        }
    }
}
