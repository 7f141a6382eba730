using System.CommandLine;
using System.Diagnostics;

namespace Rollcrest.Benchmark;

/// <summary>Starts the game in a real window, opens its pages, rides a race as fast as it can be drawn, and prints what each cost.</summary>
static class Program
{
    const int HeaviestStage = 6, WholeRace = 3600;

    static int Main(string[] args)
    {
        var stage = new Option<int>("--stage") { Description = "The stage to ride.", DefaultValueFactory = _ => HeaviestStage };
        var frames = new Option<int>("--frames") { Description = "Leaves the race after so many frames.", DefaultValueFactory = _ => WholeRace };
        var smooth = new Option<bool>("--smooth") { Description = "Multisamples even on a software renderer." };
        var soak = new Command("soak", "Rides 200 races and prints what the game holds on to.");
        soak.SetAction(_ => Soak.Print());
        var command = new RootCommand("Measures the game's speed.") { stage, frames, smooth, soak };
        command.SetAction(given => Measure(given.GetValue(stage), given.GetValue(frames), given.GetValue(smooth)));
        return command.Parse(args).Invoke();
    }

    // One launch serves every figure, because what is measured first must find nothing compiled or cached.
    static void Measure(int stage, int frames, bool smooth)
    {
        using var bench = new Bench(Profile.PastTutorial with { Stage = stage, Wins = 1 }, smooth);
        bench.PlayInRealTimeUntil(() => bench.Game.CanTap("SettingBtn"));
        Report.Line("Process start to lobby", $"{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s", "2.5 s");
        PageFigures.Print(bench);
        RaceFigures.Print(bench, frames);
        TrackFigures.Print();
        Report.Line("Peak resident memory", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB", "300 MB");
    }
}
