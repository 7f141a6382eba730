using Rollcrest.Content;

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
