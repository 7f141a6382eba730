namespace Rollcrest.Engine;

/// <summary>A sprite, sliced when it has a border; a plain rectangle of colour without one.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
}
