/*
 * Paints the app icon with Skia and hands it to Raylib as the window's icon; Show disposes of the
 * bitmap it is given, so one from Paint can be shown only once.
 */
using Rollcrest.Content;
using SkiaSharp;

namespace Rollcrest.Desktop;

static unsafe class WindowIcon
{
    const int Side = 128;

    public static SKBitmap Paint()
    {
        using var painted = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        SpriteTextures.Paint(canvas, Art.Named("app-icon"), Side, Side);
        var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = painted.PeekPixels();
        // The canvas paints premultiplied alpha, but a window icon takes straight alpha; this copy
        // converts it.
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    public static void Show(SKBitmap icon)
    {
        using (icon)
        {
            Raylib.SetWindowIcon(new() { Data = (void*)icon.GetPixels(), Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
