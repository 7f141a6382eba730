namespace Rollcrest.Engine;

/// <summary>A soft patch on the floor under its node, which shrinks and fades as the node rises.</summary>
public sealed class BlobShadow(float width, float length) : Visual
{
    public Vector2 Size { get; set; } = new(width, length);
    public float Darkness { get; set; } = 0.4f;

    /// <summary>The heights of the floors, from the lowest. The shadow lies on the highest one under the node.</summary>
    public IReadOnlyList<float> Floors { get; set; } = [0];
}
