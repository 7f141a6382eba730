using Rollcrest.Content;
using Rollcrest.Device;

namespace Rollcrest.TestHost;

/// <summary>The real game without a window, on a fast clock. Any exception in the game, or a term without a text, fails the step that caused it.</summary>
public sealed partial class TestGame : IDisposable
{
    readonly List<Exception> faults = [];
    readonly Profile profile;
    readonly string firstScene;
    int launches;

    TestGame(Profile profile, string firstScene)
    {
        (this.profile, this.firstScene) = (profile, firstScene);
        DataFolder = Directory.CreateTempSubdirectory("rollcrest-").FullName;
        Clock = new(profile.Now, profile.UtcOffset);
        profile.WriteTo(DataFolder);
    }

    /// <summary>Lets a tool attach a renderer to each world before its first scene starts.</summary>
    public static Action<World>? Prepare { get; set; }

    public string DataFolder { get; }
    public TestClock Clock { get; }
    public World World { get; private set; } = null!;
    public Phone Phone { get; private set; } = null!;
    public List<LogEntry> Log { get; } = [];

    /// <summary>Stepped so far, over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>The store as the running game has it. After <see cref="Relaunch"/> it holds only what reached the disk.</summary>
    public PreferenceStore Saved => World.Preferences;

    /// <summary>Starts the game and plays on until the main scene has settled.</summary>
    public static TestGame Launch(Profile profile)
    {
        var game = Start(profile);
        game.WaitForMainScene();
        return game;
    }

    /// <summary>Starts the game without running a frame.</summary>
    public static TestGame Start(Profile profile, string scene = Catalogue.FirstScene)
    {
        var game = new TestGame(profile, scene);
        game.Boot();
        return game;
    }

    /// <summary>Quits in good order, stays closed for a while, and launches again on the same data folder.</summary>
    public void Relaunch(TimeSpan closedFor = default)
    {
        World.Dispose();
        Clock.Advance(closedFor);
        Boot();
        WaitForMainScene();
    }

    /// <summary>Quits in good order and starts again on the same data folder, without running a frame.</summary>
    public void Restart()
    {
        World.Dispose();
        Boot();
    }

    /// <summary>Dies without a last save, as a killed program does, and launches again on what had reached the disk.</summary>
    public void KillAndRelaunch()
    {
        World.Preferences.WaitUntilWritten();
        Boot();
        WaitForMainScene();
    }

    public void WaitForMainScene()
    {
        WaitUntil(() => World.SceneName == "MainScene", 30, realTime: true);
        Wait(1);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.TicksPerSecond + 1));
            World.Tick();
            Frames++;
            ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));

    /// <param name="realTime">Slows the frames a little, for when the game is waiting on another thread or a real server.</param>
    public void WaitUntil(Func<bool> condition, float atMostSeconds = 20, bool realTime = false,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > atMostSeconds * Time.TicksPerSecond) throw new TimeoutException($"Still false after {atMostSeconds} s: {text}\n{DescribeButtons()}");
            if (realTime) Thread.Sleep(frame < 120 ? 0 : 4);
            Step();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Boot()
    {
        World = new(new(DataFolder, Catalogue.Library) { Clock = Clock, Seed = profile.Seed * 1000 + launches++ });
        FreshStatics.Restore();
        World.Log.Output = TextWriter.Null;
        World.Log.Logged.Add(Record);
        Phone = Phone.Install(World);
        Prepare?.Invoke(World);
        World.Start(firstScene);
        ThrowOnFault();
    }

    void Record(LogEntry entry)
    {
        const int longestLog = 5000;
        if (Log.Count == longestLog) Log.RemoveRange(0, longestLog / 2);
        Log.Add(entry);
        if (entry.Exception is { } error) faults.Add(error);
    }

    void ThrowOnFault()
    {
        if (faults.Count == 0 && World.MissingTerms.Count == 0) return;
        var error = faults.Count > 0
            ? new InvalidOperationException($"The game threw on frame {World.Ticks}: {faults[0].Message}", faults[0])
            : new InvalidOperationException($"Terms without a text: {string.Join(", ", World.MissingTerms)}");
        faults.Clear();
        World.MissingTerms.Clear();
        throw error;
    }
}
