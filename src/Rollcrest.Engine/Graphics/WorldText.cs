namespace Rollcrest.Engine;

/// <summary>One centred line of outlined text in the world, readable from its node's -z side.</summary>
public sealed class WorldText(string text, float height) : Visual
{
    public string Text { get; set; } = text;

    /// <summary>The font size in world units.</summary>
    public float Height { get; set; } = height;

    public Colour Colour { get; set; } = Colour.White;
    public Colour Outline { get; set; } = 0x2B2D52;
    public bool FacesCamera { get; set; }
    public float DrawDistance { get; set; } = float.PositiveInfinity;
}
