/*
 * Circles the camera round the bike for the close-up, the end view and the debug view. OnLateFrame
 * picks one of them by cam_mode, and they share the angle t. UseUpcloseCam restarts t and the
 * stages, which run Approach, Swing, Done and then ease the camera no further; UseEndCam keeps t
 * as it is.
 */
namespace Rollcrest.Game;

public sealed partial class CameraController
{
    const float SwingRadius = 3, SwingStep = 0.08f, SwingEnd = 0.45f * MathF.PI;
    const float endcam_radius = 7.62f, endcam_height = 1.85f, endcam_tg_height = 1.35f, endcam_speed = 0.005f;

    /// <summary>The debug panel's free orbit.</summary>
    public bool isOpenAround;
    public float AroundSpeed = 0.1f;
    float camheight, camDist = 5;

    Node? biker;
    CloseUpStage cam_stg;

    enum CloseUpStage { Approach, Swing, Done }

    public void UseUpcloseCam()
    {
        biker = player.FindDeep(BikeRig.RootBone);
        (cam_mode, cam_stg, t) = (CameraMode.Upclose, CloseUpStage.Approach, -MathF.PI / 2);
    }

    public void UseEndCam() => (cam_mode, LerpRate) = (CameraMode.End, GlideRate);

    /// <summary>Comes up behind the rider, swings round the right side to the front, and there has the photo taken.</summary>
    void CloseUp(Vector3 bike)
    {
        if (!biker.Exists() || cam_stg == CloseUpStage.Done) return;
        var focus = (biker.Position + bike) / 2 + new Vector3(0, 0.5f, 0);
        var approach = focus + new Vector3(0, 0.6f, -4);
        // Passing this test starts the swing in the same frame; its first angle, -π/2, lies 3
        // units behind the focus, near where the approach ends.
        if (Vector3.Distance(Node.Position, approach) < 1) cam_stg = CloseUpStage.Swing;
        if (cam_stg == CloseUpStage.Approach)
        {
            Node.Position = Maths.Lerp(Node.Position, approach, 0.08f);
            TurnToward(Maths.Facing(focus - Node.Position), 0.15f);
            return;
        }

        Node.Position = Maths.Lerp(Node.Position, focus + new Vector3(SwingRadius * MathF.Cos(t), 0.5f, SwingRadius * MathF.Sin(t)), 0.15f);
        Node.LookAt(focus);
        // From -π/2 to 0.45π is about 2.98 radians, so the swing takes 38 frames, whatever the
        // time scale.
        t += SwingStep;
        if (t <= SwingEnd) return;
        // Later frames return early on Done, so each close-up takes one photo.
        cam_stg = CloseUpStage.Done;
        ScreenCapture.Instance.TakePhotoOnArrive();
    }

    void EndOrbit(Vector3 bike)
    {
        t += endcam_speed;
        TurnToward(Maths.Facing(bike + Vector3.UnitY * endcam_tg_height - Node.Position), 0.75f);
        Node.Position = Maths.Lerp(Node.Position, bike + OnOrbit(endcam_radius, endcam_height), GlideRate);
    }

    void DebugOrbit()
    {
        if (GameManager.instance.gameState != GameState.playing) return;
        t += AroundSpeed * Axis(Key.A, Key.D);
        camheight += 0.1f * Axis(Key.S, Key.W);
        camDist += 0.1f * Axis(Key.E, Key.R);
        Node.Position = player.Position + OnOrbit(camDist, camheight);
        Node.LookAt(player.Position);

        static int Axis(Key less, Key more) => (Input.Current.IsHeld(more) ? 1 : 0) - (Input.Current.IsHeld(less) ? 1 : 0);
    }

    /// <summary>
    /// Angle 0 is behind the bike, π/2 to its right and π in front, whereas the close-up swing
    /// counts 0 from the right.
    /// </summary>
    Vector3 OnOrbit(float radius, float height) => new(radius * MathF.Sin(t), height, -radius * MathF.Cos(t));
}
