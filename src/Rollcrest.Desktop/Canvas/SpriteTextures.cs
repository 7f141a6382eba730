using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Turns sprites into textures of about the size at which they are shown, so that they are sharp in any window.</summary>
sealed class SpriteTextures
{
    const int KeepFrames = 3600, StepsPerDoubling = 4;
    const float WorldPixels = 256;

    readonly GpuCache<(Sprite, int Width, int Height, bool InWorld, bool Repeats), GpuTexture> painted = new(KeepFrames);

    /// <summary>This frame's pictures for the sprites that cameras make.</summary>
    public Dictionary<Sprite, GpuTexture> Photographs { get; } = [];

    public static bool IsPhotograph(Sprite sprite) => sprite is { Svg: null, PngBytes: null };

    /// <summary>Rounded up to one of a few steps, so that a widget that grows is not painted afresh at every frame.</summary>
    public static float Stepped(float zoom) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.02f)) * StepsPerDoubling - 0.01f) / StepsPerDoubling);

    public GpuTexture? OnCanvas(Sprite sprite, Vector2 pixels) => Get(sprite, sprite.PngBytes is null ? pixels : Vector2.Min(pixels, sprite.Size), false, false);

    public GpuTexture? InWorld(Sprite sprite, bool repeats = false) =>
        Get(sprite, sprite.Size * WorldPixels / MathF.Max(sprite.Size.X, sprite.Size.Y), true, repeats);

    public void EndFrame()
    {
        painted.EndFrame();
        Photographs.Clear();
    }

    public static void Paint(SKCanvas canvas, Sprite sprite, int width, int height)
    {
        var source = SpriteSources.Of(sprite);
        if (source.Image is { } image)
        {
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else if (source.Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    GpuTexture? Get(Sprite sprite, Vector2 pixels, bool inWorld, bool repeats)
    {
        if (IsPhotograph(sprite)) return Photographs.GetValueOrDefault(sprite);
        var key = (sprite, Width: GpuTexture.Side(pixels.X), Height: GpuTexture.Side(pixels.Y), inWorld, repeats);
        return painted.Find(key) ?? painted.Add(key, Rasterise(sprite, key.Width, key.Height, inWorld, repeats));
    }

    static GpuTexture Rasterise(Sprite sprite, int width, int height, bool mipmapped, bool repeats) =>
        GpuTexture.Painted(width, height, canvas => Paint(canvas, sprite, width, height), mipmapped, repeats);
}
