namespace Rollcrest.Engine;

/// <summary>Smears the picture of the camera on the same node while enabled.</summary>
public sealed class MotionBlur : Component
{
    /// <summary>0..1.</summary>
    public float Amount { get; set; }
}
