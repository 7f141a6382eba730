using Rollcrest.Content;
using Rollcrest.Engine;

namespace Rollcrest.Desktop.Tests;

public class SpritePaintingTests
{
    /// <summary>A large picture is shared out among threads in bands of rows, which must meet without a seam, a gap or a flip.</summary>
    [Theory]
    [InlineData("dash-cover", 611, 1083, 8)]
    [InlineData("dash-cover", 97, 301, 3)]
    public void A_picture_painted_in_bands_is_the_picture_painted_whole(string name, int width, int height, int bands)
    {
        var sprite = Art.Named(name);
        void Paint(SkiaSharp.SKCanvas canvas) => SpriteTextures.Paint(canvas, sprite, width, height);

        using var whole = GpuTexture.Paint(width, height, Paint);
        using var banded = GpuTexture.Blank(width, height);
        Parallel.For(0, bands, band => GpuTexture.PaintBand(banded, height * band / bands, height * (band + 1) / bands, Paint));

        Assert.NotEqual(whole.GetPixel(width / 2, 0), whole.GetPixel(width / 2, height / 2));
        Assert.Equal(whole.Bytes, banded.Bytes);
    }

    /// <summary>
    /// A whole-screen wash was painted at the screen's size, 3-6 ms and 2.6 MB for every page that opened on one, and the nitro's
    /// glow held as much from a revive to the finish. Each is painted at its own size and stretched as the card's filtering
    /// stretches it, which must come out as the picture painted large.
    /// </summary>
    [Theory]
    [InlineData("wash", 620, 1043)]
    [InlineData("wash", 1080, 1920)]
    [InlineData("dash-cover", 611, 1083)]
    [InlineData("dash-cover", 1080, 1920)]
    public void A_gradient_is_painted_at_its_own_size_and_stretched_looks_as_one_painted_at_the_screens(string name, int width, int height)
    {
        var wash = name == "wash" ? Skin.Wash(0x5CC8FF, 0x8A5CF0) : Art.Named(name);
        var (small, asked) = (Vector2.Min(new(width, height), wash.Size), SpriteTextures.CanvasPixels(wash, new(width, height)));
        Assert.Equal(small, asked);

        using var painted = GpuTexture.Paint(width, height, canvas => SpriteTextures.Paint(canvas, wash, width, height));
        using var own = GpuTexture.Paint((int)small.X, (int)small.Y, canvas => SpriteTextures.Paint(canvas, wash, (int)small.X, (int)small.Y));
        using var stretched = own.Resize(new SkiaSharp.SKImageInfo(width, height, own.ColorType, own.AlphaType), new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
        Assert.NotEqual(painted.GetPixel(width / 2, 0), painted.GetPixel(width / 2, height / 2));
        var worst = 0;
        for (var y = 0; y < height; y += 7)
        {
            for (var x = 0; x < width; x += 97)
            {
                var (a, b) = (painted.GetPixel(x, y), stretched.GetPixel(x, y));
                worst = Math.Max(worst, new[] { Lit(a.Red, a) - Lit(b.Red, b), Lit(a.Green, a) - Lit(b.Green, b), Lit(a.Blue, a) - Lit(b.Blue, b), a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        }
        Assert.InRange(worst, 0, 3);

        // What a channel adds to the screen: a colour all but transparent means nothing, however far it strays.
        static int Lit(byte channel, SkiaSharp.SKColor pixel) => channel * pixel.Alpha / 255;
    }
}

public class CardTests
{
    /// <summary>
    /// A rival's flag shows some 15 pixels wide, about as large as the name beside it at its nearest: painted at 256 pixels across
    /// with its chain of halvings, each held 240 KB, and a field of them 2.6 MB at the finish. It keeps the drawing's shape.
    /// </summary>
    [Fact]
    public void A_flag_on_a_rivals_label_is_painted_about_as_densely_as_the_name_beside_it()
    {
        var flag = Catalogue.Library.Find<Sprite>("CountryIcon/icon_country_01")!;
        var pixels = SpriteTextures.CardPixelsOf(flag, new(0.54f, 0.36f));

        Assert.InRange(pixels.X, 80, 128);
        Assert.Equal(flag.Size.X / flag.Size.Y, pixels.X / pixels.Y, 3);
        Assert.Equal(new Vector2(256, 256 * flag.Size.Y / flag.Size.X), SpriteTextures.CardPixelsOf(flag, new(5, 3)));
    }
}

public class ScreenShotSpriteTests
{
    /// <summary>
    /// The finish photo is a sprite of the screen's own pixels: taken for a camera's picture, it had no texture and its print
    /// showed nothing at all.
    /// </summary>
    [Fact]
    public void A_shot_of_the_screen_is_painted_from_its_pixels_and_only_camera_pictures_wait_for_a_camera()
    {
        var shot = new ScreenShot();
        shot.Fill(2, 1, [200, 10, 20, 255, 10, 200, 30, 255]);
        var photo = Sprite.FromShot("FinishPhoto", shot);

        Assert.False(SpriteTextures.IsPhotograph(photo));
        Assert.True(SpriteTextures.IsPhotograph(Sprite.Live("Mirror", new(2, 1))));
        Assert.True(SpriteTextures.IsPhotograph(Sprite.FromModel("Bike", new(2, 1), () => new Node("Bike"))));
        using var painted = GpuTexture.Paint(2, 1, canvas => SpriteTextures.Paint(canvas, photo, 2, 1));
        Assert.Equal((200, 10, 20), Rgb(painted.GetPixel(0, 0)));
        Assert.Equal((10, 200, 30), Rgb(painted.GetPixel(1, 0)));

        static (int, int, int) Rgb(SkiaSharp.SKColor colour) => (colour.Red, colour.Green, colour.Blue);
    }

    /// <summary>
    /// The photo's pixels are painted where they are: a copy of them for the painting held a second screenful, 2 MB, through the
    /// whole result page. Held still for the painting, they must still go once the photo goes, or each podium would keep its own.
    /// </summary>
    [Fact]
    public void A_shot_is_painted_from_its_own_pixels_which_go_with_it()
    {
        var pixels = Photographed();
        for (var i = 0; i < 3 && pixels.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(pixels.IsAlive);

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Photographed()
        {
            var shot = new ScreenShot();
            shot.Fill(2, 1, [200, 10, 20, 255, 10, 200, 30, 255]);
            var photo = Sprite.FromShot("FinishPhoto", shot);
            using (var first = GpuTexture.Paint(2, 1, canvas => SpriteTextures.Paint(canvas, photo, 2, 1))) Assert.Equal(200, first.GetPixel(0, 0).Red);

            shot.Rgba[0] = 90;
            using var again = GpuTexture.Paint(2, 1, canvas => SpriteTextures.Paint(canvas, photo, 2, 1));
            Assert.Equal(90, again.GetPixel(0, 0).Red);
            return new(shot.Rgba);
        }
    }
}
