namespace Rollcrest.Content;

/// <summary>One key of a rider's clip. Places are measured from the model's origin; angles are degrees.</summary>
sealed record Pose(Vector3 Hips, Vector3 Torso, Vector3 Head, Vector3 HandL, Vector3 HandR, Vector3 FootL, Vector3 FootR)
{
    public static readonly Pose Riding =
        new(Seating.Hips, new(20, 0, 0), new(-17, 0, 0), Seating.Hand.Mirror(), Seating.Hand, Seating.Ankle.Mirror(), Seating.Ankle);

    public static readonly Pose Standing =
        new(new(0, 0.655f, 0), default, default, new(-0.36f, 0.54f, 0.05f), new(0.36f, 0.54f, 0.05f), new(-0.15f, 0.1f, 0), new(0.15f, 0.1f, 0));

    /// <summary>Moves the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its middle.</summary>
    public Vector3 Tumble { get; init; }

    public Pose Mirrored => new(Hips.Mirror(), -Torso.Mirror(), -Head.Mirror(), HandR.Mirror(), HandL.Mirror(), FootR.Mirror(), FootL.Mirror())
    {
        Shift = Shift.Mirror(),
        Tumble = -Tumble.Mirror(),
    };

    /// <summary>Both hands, given the right one.</summary>
    public Pose Hands(float x, float y, float z) => this with { HandL = new(-x, y, z), HandR = new(x, y, z) };

    public Pose Feet(float x, float y, float z) => this with { FootL = new(-x, y, z), FootR = new(x, y, z) };

    public Pose Raised(float height) => this with { Hips = Hips + new Vector3(0, height, 0) };

    public static Clip Animate(Clip clip, params (float Time, Pose Pose)[] keys)
    {
        (float, Vector3)[] Track(Func<Pose, Vector3> part) => [.. keys.Select(key => (key.Time, part(key.Pose)))];

        return clip
            .Move("Root", Track(pose => pose.Shift)).Turn(BikeRig.RootBone, Track(pose => pose.Tumble))
            .Move("Hips", Track(pose => pose.Hips)).Turn("Hips", Track(pose => pose.Torso)).Turn("Head", Track(pose => pose.Head))
            .Move("HandL", Track(pose => pose.HandL)).Move("HandR", Track(pose => pose.HandR))
            .Move("FootL", Track(pose => pose.FootL)).Move("FootR", Track(pose => pose.FootR))
            .Drive(static (rider, _) => rider.Get<Skeleton>().Solve());
    }

    /// <summary>Goes through the poses at an even pace and back to the first.</summary>
    public static Clip Loop(string name, float seconds, params Pose[] poses) => Animate(
        new(name, seconds) { Loops = true, BlendIn = 0.22f },
        [.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))]);
}
