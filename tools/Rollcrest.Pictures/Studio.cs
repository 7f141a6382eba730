using SkiaSharp;

namespace Rollcrest.Pictures;

/// <summary>A hidden window to draw with, and the folder that the pictures go to.</summary>
sealed class Studio : IDisposable
{
    const string EmptyScene = "EmptyScene";

    readonly Window window = new(hidden: true);

    public Studio()
    {
        Catalogue.Library.AddScene(EmptyScene, () => []);
        Renderer = new(Catalogue.Library);
        TestGame.Prepare = world =>
        {
            Renderer.Attach(world);
            // Nothing draws the window between the ticks here, so a photograph of the screen is drawn for it there and then.
            world.Display.TakeShot = shot => Shoot(world, shot);
        };
    }

    void Shoot(World world, ScreenShot shot)
    {
        using var picture = SKBitmap.Decode(Renderer.CapturePng(world, Window.DefaultWidth, Window.DefaultHeight));
        using var rgba = picture.Copy(SKColorType.Rgba8888);
        shot.Fill(rgba.Width, rgba.Height, rgba.Bytes);
    }

    public Renderer Renderer { get; }

    public static TestGame EmptyStage(Profile profile)
    {
        var game = TestGame.Start(profile, EmptyScene);
        Texts.Language = profile.Language;
        return game;
    }

    public static void Save(string folder, string name, byte[] png, string remark = "")
    {
        var path = Path.GetFullPath(Path.Combine("pictures", folder, name.Replace('/', '-') + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
        Console.WriteLine($"{path} {remark}");
    }

    public void Dispose() => window.Dispose();
}
