namespace Rollcrest.Engine;

/// <summary>A picture with a size in canvas units. The renderer turns its source into a texture when it is first shown.</summary>
public sealed class Sprite
{
    Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size when the sprite is stretched: x at the sides, y above and below.</summary>
    public Vector2 Border { get; private init; }

    public string? Svg { get; private init; }

    /// <summary>
    /// Holds nothing finer than its own size, such as a gradient: painted at that size and stretched, it looks as it would painted
    /// at the size shown, for a sliver of the time and memory. A whole-screen wash painted at the screen's size took a page's first
    /// frame 3-6 ms and held 2.6 MB.
    /// </summary>
    public bool Soft { get; private init; }
    public byte[]? PngBytes { get; private init; }

    /// <summary>Four bytes a pixel, red first, from the top row down, as wide and high as <see cref="Size"/>; opaque.</summary>
    public byte[]? Rgba { get; private init; }

    /// <summary>Builds an inert tree of meshes with one <see cref="Camera"/> in it, to be photographed once in studio light.</summary>
    public Func<Node>? Still { get; private init; }

    public static Sprite FromSvg(string name, string svg, Vector2 size, Vector2 border = default, bool soft = false) =>
        new(name, size) { Svg = svg, Border = border, Soft = soft };

    public static Sprite FromModel(string name, Vector2 size, Func<Node> still) => new(name, size) { Still = still };

    /// <summary>Null when the bytes are not a whole PNG file of a sensible size.</summary>
    public static Sprite? FromPng(string name, byte[] bytes) => Png.Measure(bytes) is { } size ? new(name, size) { PngBytes = bytes } : null;

    /// <summary>A picture of the screen as it was taken, with nothing to decode.</summary>
    public static Sprite FromShot(string name, ScreenShot shot) => new(name, new(shot.Width, shot.Height)) { Rgba = shot.Rgba };

    /// <summary>A picture for a <see cref="Camera.Target"/> to draw into at every frame.</summary>
    public static Sprite Live(string name, Vector2 size) => new(name, size);
}
