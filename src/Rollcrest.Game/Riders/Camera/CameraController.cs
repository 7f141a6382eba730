namespace Rollcrest.Game;

/// <summary>Moves the one camera that shows lobby and race, after the bikes have moved.</summary>
public sealed partial class CameraController : Component
{
    const float GlideRate = 0.04f, SwingDoneWithin = 0.02f, BoostPullBack = 1.5f, BoostPitchUp = 2, PitchPerHeight = 0.3f;

    /// <summary>How far the camera keeps from anything solid: past the corners of its near plane, even at the widest view.</summary>
    const float NearRoom = 0.6f;

    /// <summary>The rider's middle, which every view frames and so must see.</summary>
    static readonly Vector3 RiderMiddle = new(0, 1.2f, 0);

    static readonly CameraPreset Lobby = new(new(4.29f, 1.82f, -0.6f), new(37.52f, -72.65f, 0));
    static readonly CameraPreset TutorialLobby = new(new(1.52f, 0.2f, -2.39f), new(-18.69f, -27, 0));
    static readonly CameraPreset Photo = new(new(1.33f, 1.8f, 2.08f), new(21, -146.08f, 0));

    public static CameraController instance = null!;

    public Node player = null!;
    public Vector3 cameraGamePos = new(0.5f, 2.65f, -4.13f), cameraGameRot = new(13.78f, -5, 0);
    public float positionInterpolationFactorX = 0.5f, positionInterpolationFactorY = 0.5f, positionInterpolationFactorZ = 1;

    /// <summary>The camera follows only this share of the bike's sideways place, so steering shows on the screen.</summary>
    public float positionSensitivityX = 0.75f;
    public CameraMode cam_mode;

    CameraPreset maincam = Lobby, tgcam;
    float LerpRate = GlideRate;

    /// <summary>The angle of every orbit, in radians; the end orbit carries on from the close-up's.</summary>
    float t = -MathF.PI / 2;

    CameraPreset Race => new(cameraGamePos, cameraGameRot);

    public void UseLobbyCam() => Use(CameraMode.Follow, Lobby);

    public void UseTutCam() => Use(CameraMode.Follow, TutorialLobby);

    public void UseGameCam() => Use(CameraMode.Follow, Race);

    public void UseDropCam() => Use(CameraMode.CoverDrop, Race);

    public void UseRainbowCam()
    {
        Use(CameraMode.Rainbow, Race);
        t = MathF.PI;
    }

    public void UsePhotoCam()
    {
        Use(CameraMode.Photo, Photo);
        (t, LerpRate) = (MathF.PI, 0.08f);
    }

    protected override void OnCreate() => (instance, tgcam) = (this, Race);

    protected override void OnLateFrame()
    {
        var bike = player.Position;
        switch (cam_mode)
        {
            case CameraMode.Follow when isOpenAround: DebugOrbit(); return;
            case CameraMode.Follow or CameraMode.Rainbow: Follow(bike); break;
            case CameraMode.Upclose: CloseUp(bike); break;
            case CameraMode.Photo: FollowForPhoto(bike); break;
            case CameraMode.End: EndOrbit(bike); break;
            case CameraMode.CoverDrop: FollowFromBehind(bike); break;
        }
        KeepInSight(bike + RiderMiddle);
    }

    /// <summary>
    /// Comes in toward the rider as far as a pillar, a tree or a stand between them demands, so the view is never inside
    /// one or walled off by it. Each view's own easing then carries the camera back out once the way is clear.
    /// </summary>
    void KeepInSight(Vector3 subject)
    {
        var sight = Node.Position - subject;
        var reach = sight.Length();
        if (reach > 0 && Rays.Cast(subject, sight, reach, Layers.Scenery, out var wall, NearRoom))
            Node.Position = subject + sight / reach * wall.Distance;
    }

    /// <summary>0.3 at rest, 1 at full speed, and up to 1.35 in a boost.</summary>
    static float GetBoostFactor() => 0.3f + 0.7f * Math.Clamp(PlayerController.instance.SpeedFactor(), 0, 1.5f);

    void Use(CameraMode mode, CameraPreset preset) => (cam_mode, tgcam, LerpRate) = (mode, preset, GlideRate);

    void Follow(Vector3 bike)
    {
        maincam = maincam.Toward(tgcam, LerpRate);

        // A swing to another view goes on while the tutorial holds time still, or it would stop with the rider out of the frame.
        var pace = Vector3.Distance(maincam.Position, tgcam.Position) > SwingDoneWithin ? 1 : Time.Scale;
        var skyRoad = cam_mode == CameraMode.Rainbow;
        var (from, to, boost) = (Node.Position, bike + maincam.Position, GetBoostFactor());
        Node.Position = new(
            Maths.Lerp(from.X, to.X * positionSensitivityX, positionInterpolationFactorX * pace),
            skyRoad ? to.Y : Maths.Lerp(from.Y, to.Y, positionInterpolationFactorY * pace),
            Maths.Lerp(from.Z, to.Z - BoostPullBack * boost, positionInterpolationFactorZ * pace));

        // The presets' pitches are tuned with their yaw in this sum.
        var angles = maincam.Rotation;
        var pitch = angles.X - BoostPitchUp * boost + (skyRoad ? 0 : PitchPerHeight * (bike.Y + angles.Y));
        Node.Euler = angles with { X = Maths.LerpAngle(Node.LocalEuler.X, pitch, 0.1f * pace) };
    }

    void FollowForPhoto(Vector3 bike)
    {
        Node.Position = Maths.Lerp(Node.Position, bike + tgcam.Position, LerpRate);
        TurnToward(Maths.Euler(tgcam.Rotation), LerpRate);
    }

    void FollowFromBehind(Vector3 bike)
    {
        var (sin, cos) = MathF.SinCos(player.Euler.X * Maths.ToRadians);
        var place = bike + new Vector3(0, 5 * sin + 0.6f, -5 * cos);
        Node.Position = place with { Y = MathF.Max(place.Y, 0.01f) };
        TurnToward(player.Rotation, 0.75f);
    }

    void TurnToward(Quaternion rotation, float share) => Node.Rotation = Maths.Lerp(Node.Rotation, rotation, share);
}
