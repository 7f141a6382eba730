namespace Rollcrest.Engine.Tests;

public class ScreenShotTests
{
    const int Width = 540, Height = 960;

    /// <summary>A screen of flat colours and a band of noise, as a finish photo has sky, road and detail.</summary>
    static byte[] Screen()
    {
        var rgba = new byte[Width * Height * 4];
        var noise = new Random(7);
        for (var pixel = 0; pixel < Width * Height; pixel++)
        {
            var row = pixel / Width;
            var (red, green, blue) = row % 300 < 20 ? ((byte)noise.Next(256), (byte)noise.Next(256), (byte)noise.Next(256)) : ((byte)(row / 4), (byte)90, (byte)200);
            (rgba[pixel * 4], rgba[pixel * 4 + 1], rgba[pixel * 4 + 2], rgba[pixel * 4 + 3]) = (red, green, blue, 255);
        }
        return rgba;
    }

    [Fact]
    public void APhotoIsTheScreensRgbFileAndItsEncodingLeavesLessGarbageThanTheScreen()
    {
        var shot = new ScreenShot();
        var rgba = Screen();
        shot.Fill(Width, Height, rgba);
        var rgb = new byte[Width * Height * 3];
        for (var pixel = 0; pixel < Width * Height; pixel++) rgba.AsSpan(pixel * 4, 3).CopyTo(rgb.AsSpan(pixel * 3));
        shot.ToPng();

        // The photo is encoded while a race's garbage waits for the cover back: a copy of the screen, or of the packed file
        // four times over, stays in memory until then.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var file = shot.ToPng();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Png.Encode(Width, Height, rgb), file);
        Assert.Equal(new Vector2(Width, Height), Png.Measure(file));
        Assert.InRange(allocated, file.Length, file.Length + rgb.Length / 2);
    }
}
