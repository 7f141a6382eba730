using System.CommandLine;
using System.Diagnostics;

namespace Rollcrest.Benchmark;

/// <summary>Rides a race in a real window as fast as it can be drawn, and prints what that cost.</summary>
static class Program
{
    const int WarmUpFrames = 120, MeasuredFrames = 600;

    static int Main(string[] args)
    {
        var stages = new Option<int[]>("--stage") { Description = "A stage to ride; may be repeated.", DefaultValueFactory = _ => [3] };
        var smooth = new Option<bool>("--smooth") { Description = "Multisamples even on a software renderer." };
        var command = new RootCommand("Measures the game's speed.") { stages, smooth };
        command.SetAction(given =>
        {
            using var window = new Window((Window.DefaultWidth, Window.DefaultHeight), synced: false);
            var renderer = new Renderer(Catalogue.Library);
            renderer.Smooth |= given.GetValue(smooth);
            foreach (var stage in given.GetValue(stages)!) Ride(window, renderer, stage);
            Console.WriteLine($"Peak resident memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        });
        return command.Parse(args).Invoke();
    }

    static void Ride(Window window, Renderer renderer, int stage)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = stage });
        var pilot = new Autopilot(game);
        Samples ticks = new(), frames = new();
        var (meshes, triangles, fullCollections) = (0, 0, 0);
        var processorTime = TimeSpan.Zero;
        game.Tap(TestGame.Centre);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame == 0) (ticks, frames, fullCollections, processorTime) = (new(), new(), GC.CollectionCount(2), Environment.CpuUsage.TotalTime);
            ticks.Measure(pilot.Step);
            frames.Measure(() => window.Show(renderer, game.World, blend: 0.5f));
            (meshes, triangles) = (Math.Max(meshes, renderer.Drawn.Meshes), Math.Max(triangles, renderer.Drawn.Triangles));
        }
        Console.WriteLine($"Stage {stage}: up to {meshes} meshes and {triangles} triangles, {GC.CollectionCount(2) - fullCollections} full collections");
        Console.WriteLine($"  drawing              {frames}");
        Console.WriteLine($"  tick with autopilot  {ticks}");
        Console.WriteLine($"  all threads together {(Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / MeasuredFrames:0.0} ms a frame");
    }
}
