/*
 * Joins the current stage's Lights on enabling and leaves them on disabling, which is how the
 * renderer comes to find it.
 */
namespace Rollcrest.Engine;

/// <summary>Sunlight that shines along its node's +z.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;

    protected internal override void OnEnable() => Stage.Current.Lights.Add(this);

    protected internal override void OnDisable() => Stage.Current.Lights.Remove(this);
}
