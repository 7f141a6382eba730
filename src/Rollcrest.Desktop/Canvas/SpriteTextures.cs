using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Turns sprites into textures of about the size at which they are shown, so that they are sharp in any window.</summary>
sealed class SpriteTextures
{
    const int KeepTicks = 3600, StepsPerDoubling = 4, PixelsPerBand = 128 * 1024, MostBands = 8;
    const float WorldPixels = 256;

    /// <summary>
    /// A card in the world, such as a rival's flag, is painted about as densely as a rival's name beside it (56 pixels for 0.32
    /// units). Painted at 256 pixels across, a flag drawn 15 pixels wide held 240 KB with its chain of halvings, and a field of
    /// them 2.6 MB. The chain stays: seen from afar a flag is a few pixels, and its stripes would shimmer without it.
    /// </summary>
    const float CardPixelsPerUnit = 176;

    /// <summary>About what the lobby and a page or two that it opens show.</summary>
    const long IdleBytes = 12 << 20;

    readonly GpuCache<Key, GpuTexture> painted = new(KeepTicks, texture => texture.Bytes, IdleBytes);
    readonly HashSet<Key> wanted = [];
    readonly Dictionary<Key, Task<SKBitmap>> aside = [];

    /// <summary>This frame's pictures for the sprites that cameras make.</summary>
    public Dictionary<Sprite, GpuTexture> Photographs { get; } = [];

    /// <summary>Made by a camera, with no pixels of its own to paint: a finish photo has its pixels, and is painted like a PNG.</summary>
    public static bool IsPhotograph(Sprite sprite) => sprite is { Svg: null, PngBytes: null, Rgba: null };

    /// <summary>Rounded up to one of a few steps, so that a widget that grows is not painted afresh at every frame.</summary>
    public static float Stepped(float zoom) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.02f)) * StepsPerDoubling - 0.01f) / StepsPerDoubling);

    public GpuTexture? OnCanvas(Sprite sprite, Vector2 pixels) => Get(sprite, CanvasPixels(sprite, pixels), false, false);

    /// <summary>Notes a sprite that the canvas is about to ask for, so that all that are new in a frame are painted together.</summary>
    public void Want(Sprite sprite, Vector2 pixels)
    {
        if (IsPhotograph(sprite)) return;
        var key = KeyOf(sprite, CanvasPixels(sprite, pixels), false, false);
        if (painted.Find(key) is null) wanted.Add(key);
    }

    /// <summary>
    /// A page brings dozens of new sprites at once: one thread each paints them in a fraction of the time. A picture as large as
    /// the screen took a frame 10-15 ms on its own, so it is shared out in bands of rows.
    /// </summary>
    public void PaintWanted()
    {
        if (wanted.Count == 0) return;
        var keys = wanted.Where(key => !AsTheyAre(key)).ToArray();
        foreach (var key in wanted)
        {
            if (AsTheyAre(key)) painted.Add(key, Unpainted(key));
        }
        wanted.Clear();
        if (keys.Length == 0) return;
        var bitmaps = keys.Select(key => GpuTexture.Blank(key.Width, key.Height)).ToArray();
        var bands = keys.SelectMany((key, i) => Enumerable.Range(0, BandsOf(key)).Select(band => (Sprite: i, Band: band, Of: BandsOf(key)))).ToArray();
        void PaintOne(int j)
        {
            var (i, band, of) = bands[j];
            var (key, bitmap) = (keys[i], bitmaps[i]);
            GpuTexture.PaintBand(bitmap, key.Height * band / of, key.Height * (band + 1) / of, canvas => Paint(canvas, key.Sprite, key.Width, key.Height));
        }
        if (bands.Length == 1) PaintOne(0);
        else Parallel.For(0, bands.Length, PaintOne);
        for (var i = 0; i < keys.Length; i++) painted.Add(keys[i], GpuTexture.Upload(bitmaps[i], keys[i].InWorld, keys[i].Repeats));
    }

    static int BandsOf(Key key) => Math.Clamp(key.Width * key.Height / PixelsPerBand, 1, Math.Min(MostBands, key.Height));

    public GpuTexture? InWorld(Sprite sprite, bool repeats = false) => Get(sprite, WorldPixelsOf(sprite), true, repeats);

    /// <summary>Paints on a worker a sprite that is not on the screen yet; asking again keeps one already painted from being freed.</summary>
    public void PaintAside(Sprite sprite, Vector2 pixels) => PaintAside(sprite, CanvasPixels(sprite, pixels), false);

    /// <param name="card">Its size in the world.</param>
    public GpuTexture? OnCard(Sprite sprite, Vector2 card) => Get(sprite, CardPixelsOf(sprite, card), true, false);

    public void PaintAsideOnCard(Sprite sprite, Vector2 card) => PaintAside(sprite, CardPixelsOf(sprite, card), true);

    void PaintAside(Sprite sprite, Vector2 pixels, bool inWorld)
    {
        if (IsPhotograph(sprite)) return;
        var key = KeyOf(sprite, pixels, inWorld, false);
        if (painted.Find(key) is null && !aside.ContainsKey(key) && !AsTheyAre(key))
            aside.Add(key, Task.Run(() => GpuTexture.Paint(key.Width, key.Height, canvas => Paint(canvas, key.Sprite, key.Width, key.Height))));
    }

    /// <summary>Brings to the graphics card what the workers have finished, a few at a frame.</summary>
    public void UploadAside(int most)
    {
        foreach (var (key, painting) in aside)
        {
            if (most == 0) return;
            if (!painting.IsCompleted) continue;
            aside.Remove(key);
            if (!painting.IsCompletedSuccessfully) continue;
            // A sprite that showed in the meantime was painted then.
            if (painted.Find(key) is not null) painting.Result.Dispose();
            else painted.Add(key, GpuTexture.Upload(painting.Result, key.InWorld, key.Repeats));
            most--;
        }
    }

    static Vector2 WorldPixelsOf(Sprite sprite) => sprite.Size * WorldPixels / MathF.Max(sprite.Size.X, sprite.Size.Y);

    public static Vector2 CardPixelsOf(Sprite sprite, Vector2 card) =>
        sprite.Size * MathF.Min(WorldPixels, MathF.Max(card.X, card.Y) * CardPixelsPerUnit) / MathF.Max(sprite.Size.X, sprite.Size.Y);

    public void EndFrame(int ticks)
    {
        painted.EndFrame(ticks);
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
        var key = KeyOf(sprite, pixels, inWorld, repeats);
        return painted.Find(key) ?? painted.Add(key, AsTheyAre(key) ? Unpainted(key) : Rasterise(sprite, key.Width, key.Height, inWorld, repeats));
    }

    /// <summary>
    /// Pixels shown on the canvas at their own size, as a finish photo is as it flashes up, go to the card as they are, top row
    /// first, to be drawn turned over. Painted, a screenful took 10-13 ms of the frame in which the photo first shows, most of
    /// it in writing a copy into fresh memory.
    /// </summary>
    static bool AsTheyAre(Key key) => key is { InWorld: false, Repeats: false, Sprite.Rgba: { } rgba }
        && key.Width == (int)key.Sprite.Size.X && key.Height == (int)key.Sprite.Size.Y && rgba.Length >= key.Width * key.Height * 4;

    static unsafe GpuTexture Unpainted(Key key)
    {
        fixed (byte* pixels = key.Sprite.Rgba) return new(key.Width, key.Height, (nint)pixels) { TopRowFirst = true };
    }

    /// <summary>Vector art is painted at the size shown; pixels and soft art at most at their own size, and stretched.</summary>
    public static Vector2 CanvasPixels(Sprite sprite, Vector2 pixels) => sprite is { PngBytes: null, Rgba: null, Soft: false } ? pixels : Vector2.Min(pixels, sprite.Size);

    static Key KeyOf(Sprite sprite, Vector2 pixels, bool inWorld, bool repeats) => new(sprite, GpuTexture.Side(pixels.X), GpuTexture.Side(pixels.Y), inWorld, repeats);

    static GpuTexture Rasterise(Sprite sprite, int width, int height, bool mipmapped, bool repeats) =>
        GpuTexture.Painted(width, height, canvas => Paint(canvas, sprite, width, height), mipmapped, repeats);

    readonly record struct Key(Sprite Sprite, int Width, int Height, bool InWorld, bool Repeats);
}
