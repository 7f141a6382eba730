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
        var raceOnly = new Option<bool>("--race-only") { Description = "Rides the first stage's race alone, as each further stage is ridden." };
        var soak = new Command("soak", "Rides 200 races and prints what the game holds on to.");
        soak.SetAction(_ => Soak.Print());
        var command = new RootCommand("Measures the game's speed.") { stage, frames, smooth, raceOnly, soak };
        command.SetAction(given => given.GetValue(raceOnly)
            ? RaceAlone((given.GetValue(stage) ?? HeaviestStages)[0], given.GetValue(frames), given.GetValue(smooth))
            : Measure(given.GetValue(stage) ?? HeaviestStages, given.GetValue(frames), given.GetValue(smooth)));
        return command.Parse(args).Invoke();
    }

    // One launch serves every figure, because what is measured first must find nothing compiled or cached.
    static int Measure(int[] stages, int frames, bool smooth)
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
        PrintPeak();

        // A launch of its own, in a process of its own as a player's is, so that its race too is the first that the driver
        // sees, and its memory is not what the launch before left behind: a second window in the same process began 20 MB
        // larger than the first.
        foreach (var stage in stages.Skip(1))
        {
            if (RideInAProcessOfItsOwn(stage, frames, smooth) is var failed and not 0) return failed;
        }
        Report.Line("The whole run", $"{started.Elapsed.TotalSeconds:0} s");
        return 0;
    }

    static int RaceAlone(int stage, int frames, bool smooth)
    {
        MemoryWatch.Start();
        using (var bench = Launch(stage, smooth)) RaceFigures.Print(bench, frames);
        PrintPeak();
        return 0;
    }

    static void PrintPeak()
    {
        Report.Line("Peak resident memory", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB, this process", "300 MB");
        MemoryWatch.Print();
    }

    static int RideInAProcessOfItsOwn(int stage, int frames, bool smooth)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        // Run by the dotnet host, the program is the assembly that it was given.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var argument in (string[])["--race-only", "--stage", $"{stage}", "--frames", $"{frames}"]) start.ArgumentList.Add(argument);
        if (smooth) start.ArgumentList.Add("--smooth");
        Console.Out.Flush();
        using var ride = Process.Start(start)!;
        ride.WaitForExit();
        if (ride.ExitCode != 0) Console.Error.WriteLine($"The race on stage {stage} ended with exit code {ride.ExitCode}.");
        return ride.ExitCode;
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
