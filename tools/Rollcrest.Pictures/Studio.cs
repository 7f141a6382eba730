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
        TestGame.Prepare = world => Renderer.Attach(world);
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
