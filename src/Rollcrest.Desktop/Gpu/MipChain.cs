using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Halves a picture again and again. Asking the driver to would stall a software renderer in the middle of a frame.</summary>
static unsafe class MipChain
{
    /// <returns>Every level's pixels, one after another, the whole picture first.</returns>
    public static byte[] Of(byte* pixels, int width, int height, int levels)
    {
        SKImageInfo Level(int level) => new(Math.Max(1, width >> level), Math.Max(1, height >> level), SKColorType.Rgba8888, SKAlphaType.Premul);

        var chain = new byte[Enumerable.Range(0, levels).Sum(level => Level(level).BytesSize)];
        new ReadOnlySpan<byte>(pixels, Level(0).BytesSize).CopyTo(chain);
        fixed (byte* start = chain)
        {
            for (var (level, from) = (0, (nint)start); level + 1 < levels; from += Level(level++).BytesSize)
            {
                using SKPixmap larger = new(Level(level), from), smaller = new(Level(level + 1), from + Level(level).BytesSize);
                larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
        return chain;
    }
}
