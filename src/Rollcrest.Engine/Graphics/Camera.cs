namespace Rollcrest.Engine;

/// <summary>Looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the screen with the highest <see cref="Priority"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Target is null && (main is null || camera.Priority > main.Priority)) main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public Colour Background { get; set; } = 0x96E6FF;
    public int Priority { get; set; }

    /// <summary>The picture that this camera draws into instead of the screen; see <see cref="Sprite.Live"/>.</summary>
    public Sprite? Target { get; set; }

    /// <summary>When set, only this node's tree is drawn, in studio light and with no fog or bend.</summary>
    public Node? Subject { get; set; }

    protected internal override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected internal override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
