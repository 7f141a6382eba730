using System.CommandLine;
using System.Diagnostics;

namespace Rollcrest.Benchmark;

/// <summary>Starts the game in a real window, opens its pages, rides a race as fast as it can be drawn, and prints what each cost.</summary>
static class Program
{
    const int WholeRace = 3600;

    /// <summary>Manhattan has the most triangles by the road; Kyoto nearly as many, and falling petals besides.</summary>
    static readonly int[] HeaviestStages = [6, 9];

    static int Main(string[] args)
    {
        var stage = new Option<int[]>("--stage") { Description = "The stages to ride, one race each.", DefaultValueFactory = _ => HeaviestStages, AllowMultipleArgumentsPerToken = true };
        var frames = new Option<int>("--frames") { Description = "Leaves the race after so many frames.", DefaultValueFactory = _ => WholeRace };
        var smooth = new Option<bool>("--smooth") { Description = "Multisamples even on a software renderer." };
        var soak = new Command("soak", "Rides 200 races and prints what the game holds on to.");
        soak.SetAction(_ => Soak.Print());
        var command = new RootCommand("Measures the game's speed.") { stage, frames, smooth, soak };
        command.SetAction(given => Measure(given.GetValue(stage) ?? HeaviestStages, given.GetValue(frames), given.GetValue(smooth)));
        return command.Parse(args).Invoke();
    }

    // One launch serves every figure, because what is measured first must find nothing compiled or cached.
    static void Measure(int[] stages, int frames, bool smooth)
    {
        MemoryWatch.Start();
        var started = Stopwatch.StartNew();
        using (var bench = Launch(stages[0], smooth))
        {
            Report.Line("Process start to lobby", $"{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s", "2.5 s");
            PageFigures.Print(bench);
            RaceFigures.Print(bench, frames);
            MemoryWatch.Where = "building the tracks";
            TrackFigures.Print();
        }

        // A launch of its own, in a new window, so that its race too is the first that the driver sees.
        foreach (var stage in stages.Skip(1))
        {
            using var bench = Launch(stage, smooth);
            RaceFigures.Print(bench, frames);
        }
        Report.Line("Peak resident memory", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB", "300 MB");
        MemoryWatch.Print();
        Report.Line("The whole run", $"{started.Elapsed.TotalSeconds:0} s");
    }

    static Bench Launch(int stage, bool smooth)
    {
        MemoryWatch.Where = $"starting for stage {stage}";
        var bench = new Bench(Profile.PastTutorial.With("IsHasFirstJumpDead", "True") with { Stage = stage, Wins = 1 }, smooth);
        // The driver's rehearsal of every way the game draws goes on over the lobby's first frames; the pages come after it.
        bench.PlayInRealTimeUntil(() => bench.Game.CanTap("SettingBtn") && bench.Renderer.IsRehearsed);
        return bench;
    }
}
