using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Halves a picture again and again. Asking the driver to would stall a software renderer in the middle of a frame.</summary>
static unsafe class MipChain
{
    /// <returns>Every level's pixels, one after another, the whole picture first.</returns>
    public static Levels Of(byte* pixels, int width, int height, int levels)
    {
        SKImageInfo Level(int level) => new(Math.Max(1, width >> level), Math.Max(1, height >> level), SKColorType.Rgba8888, SKAlphaType.Premul);

        var chain = new Levels((nuint)Enumerable.Range(0, levels).Sum(level => Level(level).BytesSize));
        new ReadOnlySpan<byte>(pixels, Level(0).BytesSize).CopyTo(new Span<byte>(chain.Pixels, Level(0).BytesSize));
        for (var (level, from) = (0, (nint)chain.Pixels); level + 1 < levels; from += Level(level++).BytesSize)
        {
            using SKPixmap larger = new(Level(level), from), smaller = new(Level(level + 1), from + Level(level).BytesSize);
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return chain;
    }

    /// <summary>
    /// Lives only until the driver has its copy. Held in the C heap rather than as an array, whose few hundred kilobytes to
    /// megabytes went to the collector's large objects and stayed committed until a full collection, long after the upload.
    /// </summary>
    public readonly struct Levels(nuint bytes) : IDisposable
    {
        public byte* Pixels { get; } = (byte*)NativeMemory.Alloc(bytes);

        public void Dispose() => NativeMemory.Free(Pixels);
    }
}
