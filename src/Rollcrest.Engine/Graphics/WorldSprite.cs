namespace Rollcrest.Engine;

/// <summary>A flat, unlit picture in the world, readable from its node's -z side.</summary>
public sealed class WorldSprite(Sprite? sprite, float width, float height) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public Vector2 Size { get; set; } = new(width, height);
    public Colour Colour { get; set; } = Colour.White;
    public bool FacesCamera { get; set; }
    public float DrawDistance { get; set; } = float.PositiveInfinity;
}
