/*
 * Joins a test game to a window and a renderer so that logic and drawing can be measured together.
 * Frames times back-to-back pairs of one tick and one draw, while PlayInRealTimeUntil steps the
 * game by the time that really passed.
 */
using System.Diagnostics;

namespace Rollcrest.Benchmark;

/// <summary>The game in a window that does not wait for the display.</summary>
sealed class Bench : IDisposable
{
    const double MostSecondsToWait = 60;

    readonly Window window;

    public Bench(Profile profile, bool smooth)
    {
        var gathering = Task.Run(() => Catalogue.Library);
        window = new((Window.DefaultWidth, Window.DefaultHeight), synced: false);
        Renderer = new(gathering.Result);
        // Can only switch smoothing on; false leaves the renderer's own setting.
        Renderer.Smooth |= smooth;
        // Must be set before Start, which calls it while booting, ahead of the first scene.
        TestGame.Prepare = world => Renderer.Attach(world);
        Game = TestGame.Start(profile);
    }

    public Renderer Renderer { get; }
    public TestGame Game { get; }

    public void Tick() => Game.Step();

    public void Draw() => window.Show(Renderer, Game.World, blend: 0.5f);

    public void Frame()
    {
        Tick();
        Draw();
    }

    public Samples Frames(int count)
    {
        var frames = new Samples();
        for (var i = 0; i < count; i++) frames.Measure(Frame);
        return frames;
    }

    /// <summary>Paced as the game paces itself, so that its timed waits count in full.</summary>
    public void PlayInRealTimeUntil(Func<bool> condition)
    {
        var (clock, pacer) = (Stopwatch.StartNew(), new TickPacer());
        Tick();
        for (var last = clock.Elapsed; !condition(); Draw())
        {
            var now = clock.Elapsed;
            if (now.TotalSeconds > MostSecondsToWait) throw new TimeoutException("The game did not get there.");
            // The span since the last pass includes that pass's step and draw, so slow drawing is
            // made up for here.
            Game.Step(pacer.TicksFor((now - last).TotalSeconds));
            last = now;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }
}
