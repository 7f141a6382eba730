namespace Rollcrest.Game;

/// <summary>Widens the view with the player's speed.</summary>
public sealed class FovController : Component
{
    /// <summary>The whole range is added between full speed and this multiple of it.</summary>
    const float WidestAtSpeed = 1.7f;

    public float Fov_MinParam, Fov_MaxParam;
    Camera camera = null!;
    float Old_Camera_FieldOfView;

    protected override void OnFirstFrame()
    {
        camera = Node.Get<Camera>();
        Old_Camera_FieldOfView = camera.FieldOfView;
    }

    protected override void OnFrame()
    {
        var boost = (PlayerController.instance.SpeedFactor() - 1) / (WidestAtSpeed - 1);
        camera.FieldOfView = Math.Clamp(Old_Camera_FieldOfView + boost * (Fov_MaxParam - Fov_MinParam), Fov_MinParam, Fov_MaxParam);
    }
}
