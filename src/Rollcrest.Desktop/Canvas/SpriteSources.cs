using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Rollcrest.Desktop;

/// <summary>
/// Each sprite's vector art or PNG, read once. Reading is most of what painting a sprite costs, so the library's are all read
/// while the game loads, away from the window's thread, and a page that opens only paints.
/// </summary>
static class SpriteSources
{
    /// <summary>
    /// Skia keeps every picture it has decoded, up to 32 MB, and a banner decodes to 4 MB that lives on in its texture. So it keeps
    /// only the small ones, and a banner painted again at a new size is decoded again, on a painting thread.
    /// </summary>
    const long DecodedKept = 2 << 20;

    static readonly ConditionalWeakTable<Sprite, Lazy<Source>> read = new();

    public static void ReadAhead(Library library) => Task.Run(() =>
    {
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedKept);
        foreach (var name in library.Names<Sprite>().ToList())
        {
            if (library.Find<Sprite>(name) is { } sprite) Of(sprite);
        }
    });

    public static Source Of(Sprite sprite) => read.GetValue(sprite, static sprite => new(() => Read(sprite))).Value;

    static Source Read(Sprite sprite)
    {
        if (sprite.PngBytes is { } png) return new(null, SKImage.FromEncodedData(png));
        if (sprite.Rgba is { } rgba) return new(null, Sharing(rgba, (int)sprite.Size.X, (int)sprite.Size.Y));
        if (sprite.Svg is null) return new(null, null);
        using var svg = new SKSvg();
        if (svg.FromSvg(sprite.Svg) is not { } read) return new(null, null);

        // The parsed document and its tree of drawables are many times the size of the recorded drawing, and painting at a new
        // size needs only the drawing: a picture of its own outlives them.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return new(recorder.EndRecording(), null);
    }

    /// <summary>
    /// Paints from the sprite's own pixels, held still for as long as the picture lives. A copy of them held a second screenful
    /// for as long as a finish photo lived, 2 MB through the whole result page beside its texture and its pixels.
    /// </summary>
    internal static SKImage Sharing(byte[] rgba, int width, int height)
    {
        var held = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), held.AddrOfPinnedObject(), width * 4);
        return SKImage.FromPixels(pixels, (_, _) => held.Free());
    }

    /// <param name="Picture">Kept for as long as the sprite lives.</param>
    public sealed record Source(SKPicture? Picture, SKImage? Image);
}
