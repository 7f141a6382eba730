namespace Rollcrest.Engine;

/// <summary>
/// The screen as a frame showed it, asked for with <see cref="Display.Photograph"/>: a window fills it in with the pixels of
/// the next picture it draws, rather than drawing the world a second time for it.
/// </summary>
public sealed class ScreenShot
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Four bytes a pixel, red first, from the top row down; the fourth means nothing, the screen being opaque.</summary>
    public byte[] Rgba { get; private set; } = [];

    public bool IsTaken { get; private set; }

    public void Fill(int width, int height, byte[] rgba)
    {
        if (width < 1 || height < 1 || rgba.Length != width * height * 4) throw new ArgumentException("The pixels do not fill the picture.");
        (Width, Height, Rgba, IsTaken) = (width, height, rgba, true);
    }

    /// <summary>An 8-bit RGB PNG file of it: slow for a whole screen, so not on the window's thread.</summary>
    public byte[] ToPng()
    {
        var rgb = new byte[Width * Height * 3];
        for (int from = 0, to = 0; to < rgb.Length; from += 4, to += 3) (rgb[to], rgb[to + 1], rgb[to + 2]) = (Rgba[from], Rgba[from + 1], Rgba[from + 2]);
        return Png.Encode(Width, Height, rgb);
    }
}
