using Rollcrest.Content;
using Rollcrest.Device;

namespace Rollcrest.Desktop;

static class Program
{
    static int Main(string[] args) => Options.Read(args, Start);

    static int Start(Options options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartException or SettingsException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        if (ShippedContent.Faults() is [_, ..] faults)
            throw new StartException(string.Join(Environment.NewLine, ["The game's own files disagree:", .. faults.Select(fault => "- " + fault)]));
        using var signals = new QuitSignals();
        using var folder = new DataFolderLock(options.DataFolder);

        // These three take about as long as each other, and only the window needs this thread.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var gathering = Task.Run(() => Catalogue.Library);
        var icon = Task.Run(WindowIcon.Paint);
        var openingAudio = Task.Run(() => new AudioOutput());
        using var window = new Window(options.Size);
        using var audio = openingAudio.Result;
        var library = gathering.Result;
        if (!library.HasScene(options.Scene)) throw new StartException($"There is no scene named \"{options.Scene}\".");

        var renderer = new Renderer(library);
        using var world = OpenWorld(folder.Path, library);
        if (options.Language is { } language) Prefs.SetText("CurrentLanguage", language);
        Phone.Install(world);
        world.Platform.Browser = Browser.Open;
        renderer.Attach(world, () => window.Picture);
        audio.Play(world.Mixer);
        world.Start(options.Scene);
        WindowIcon.Show(icon.Result);
        new GameLoop(window, renderer, world).Run(() => signals.Raised);
    }

    static World OpenWorld(string folder, Library library)
    {
        try
        {
            return new(new(folder, library));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The saved game cannot be read: {error.Message}");
        }
    }
}
