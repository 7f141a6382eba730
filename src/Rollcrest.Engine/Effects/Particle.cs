/*
 * Carries one particle's state, and works out its size and colour afresh from Age / Life, so
 * neither is stored as it changes.
 */
namespace Rollcrest.Engine;

/// <summary>In its effect's space when the style is attached, else in the world's.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Life, StartSize, Angle, Spin;
    public Colour StartColour;

    public readonly float Size(ParticleStyle style) => StartSize * float.Lerp(1, style.Growth, Age / Life);

    public readonly Colour Colour(ParticleStyle style, Colour tint)
    {
        var t = Age / Life;
        var colour = (style.EndColour is { } end ? Engine.Colour.Lerp(StartColour, end, t) : StartColour) * tint;
        // At t = 0.75 with shares of 0.05 and 0.5, fadeIn is 15 and fadeOut 0.5, so half the alpha
        // stays; a share of 0 skips its division.
        var fadeIn = style.Fade.In > 0 ? t / style.Fade.In : 1;
        var fadeOut = style.Fade.Out > 0 ? (1 - t) / style.Fade.Out : 1;
        return colour.WithAlpha(colour.A * Maths.Clamp01(MathF.Min(fadeIn, fadeOut)));
    }
}
