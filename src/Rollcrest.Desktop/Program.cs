using Rollcrest.Content;
using Rollcrest.Device;

namespace Rollcrest.Desktop;

static class Program
{
    static string[] arguments = [];

    static int Main(string[] args)
    {
        arguments = args;
        // Whatever the game prints is for whoever watches: a console that is full or closed must not end the game.
        Console.SetOut(new SteadyWriter(Console.Out));
        Console.SetError(new SteadyWriter(Console.Error));
        return Options.Read(args, Start);
    }

    static int Start(Options options)
    {
        try
        {
            if (Play(options)) StartAgain();
            return 0;
        }
        catch (Exception error) when (error is StartException or SettingsException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>True when the game asks to be started again.</summary>
    static bool Play(Options options)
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
        renderer.Attach(world);
        audio.Play(world.Mixer);
        world.Start(options.Scene);
        WindowIcon.Show(icon.Result);
        new GameLoop(window, renderer, world).Run(() => signals.Raised);
        return world.RestartRequested && !signals.Raised;
    }

    /// <summary>
    /// A new process, once this one has let go of the data folder and closed its window, so that nothing of the
    /// launch before (its statics, its tables) comes along.
    /// </summary>
    static void StartAgain()
    {
        var program = Environment.ProcessPath!;
        string[] line = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(Program).Assembly.Location, .. arguments]
            : arguments;
        System.Diagnostics.Process.Start(program, line).Dispose();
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
