namespace Rollcrest.Engine;

/// <summary>Something drawn in its widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>
    /// Takes the pointer, for itself or a control above it, even when fully transparent. What the player can see takes the taps on it,
    /// so that a tap on a picture or a text never works what lies beneath; only what is marked see-through lets them pass.
    /// </summary>
    public bool BlocksClicks { get; set; } = true;

    /// <summary>Takes taps but leaves drags to whatever lies underneath.</summary>
    public bool LetsDragsThrough { get; set; }
}
