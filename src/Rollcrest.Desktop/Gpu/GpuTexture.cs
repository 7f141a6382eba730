using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Premultiplied colour, with the bottom row first unless <see cref="TopRowFirst"/>.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const int LongestSide = 4096;

    public GpuTexture(int width, int height, nint pixels = 0, bool mipmapped = false, bool repeats = false)
    {
        (Width, Height) = (width, height);
        var levels = mipmapped ? BitOperations.Log2((uint)Math.Max(width, height)) + 1 : 1;
        // A chain of halvings adds a third to the full picture.
        bytes = (long)width * height * 4 * (mipmapped ? 4 : 3) / 3;
        if (counted)
        {
            Alive++;
            Made++;
            Held += bytes;
        }
        if (mipmapped)
        {
            using var chain = MipChain.Of((byte*)pixels, width, height, levels);
            Id = Rlgl.LoadTexture(chain.Pixels, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        else
        {
            Id = Rlgl.LoadTexture((void*)pixels, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        Bind();
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, mipmapped ? Gl.Mipmapped : Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    readonly long bytes;
    readonly bool counted = !DriverWarmup.IsOwnThread;

    /// <summary>What the driver keeps for it.</summary>
    public long Bytes => bytes;

    public static int Alive { get; private set; }

    /// <summary>What the driver keeps for the textures alive, in bytes.</summary>
    public static long Held { get; private set; }

    /// <summary>Every texture ever made, so that a long frame can be told apart from one that only drew.</summary>
    public static long Made { get; private set; }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels taken as they came, top row first, which the canvas turns over as it draws them.</summary>
    public bool TopRowFirst { get; init; }

    /// <param name="paint">Draws with y pointing down, as vector art and text expect.</param>
    public static GpuTexture Painted(int width, int height, Action<SKCanvas> paint, bool mipmapped = false, bool repeats = false) =>
        Upload(Paint(width, height, paint), mipmapped, repeats);

    /// <summary>Needs no window, so many can be painted at once on other threads.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = Blank(width, height);
        PaintBand(bitmap, 0, height, paint);
        return bitmap;
    }

    public static SKBitmap Blank(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints the rows from <paramref name="top"/> to <paramref name="bottom"/> alone, counted from the bitmap's first
    /// row, so that threads can share a large picture: each writes only its own rows.</summary>
    public static void PaintBand(SKBitmap bitmap, int top, int bottom, Action<SKCanvas> paint)
    {
        using var band = new SKBitmap();
        band.InstallPixels(new SKImageInfo(bitmap.Width, bottom - top, bitmap.ColorType, bitmap.AlphaType), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        using var canvas = new SKCanvas(band);
        canvas.Clear();
        canvas.Translate(0, bitmap.Height - top);
        canvas.Scale(1, -1);
        paint(canvas);
    }

    /// <summary>Takes the bitmap and disposes of it.</summary>
    public static GpuTexture Upload(SKBitmap bitmap, bool mipmapped = false, bool repeats = false)
    {
        using (bitmap) return new(bitmap.Width, bitmap.Height, bitmap.GetPixels(), mipmapped, repeats);
    }

    public static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels), 1, LongestSide);

    public void Bind() => Rlgl.EnableTexture(Id);

    public void Dispose()
    {
        if (counted)
        {
            Alive--;
            Held -= bytes;
        }
        Rlgl.UnloadTexture(Id);
    }
}
