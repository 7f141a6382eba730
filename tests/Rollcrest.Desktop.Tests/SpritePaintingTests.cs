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
}
