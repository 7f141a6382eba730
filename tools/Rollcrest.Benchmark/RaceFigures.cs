namespace Rollcrest.Benchmark;

/// <summary>One race to its end, with the HUD. The autopilot decides outside the measured time.</summary>
static class RaceFigures
{
    const int StartFrames = 60;
    const float BelowSkyRoad = 30;
    const string FrameAim = "16.7 ms at 99.9th, 25 worst";

    static bool Racing => GameManager.instance.gameState == GameState.playing;

    public static void Print(Bench bench, int mostFrames)
    {
        var pilot = new Autopilot(bench.Game);
        bench.Game.Tap("StartBtn");
        Report.Line("Race start", bench.Frames(StartFrames).Times);

        Samples ticks = new(), frames = new(), groundFrames = new();
        var longest = new LongFrames();
        var (count, meshes, triangles) = (0, 0, 0);
        var (fullCollections, processorTime) = (GC.CollectionCount(2), Environment.CpuUsage.TotalTime);
        for (; count < mostFrames && Racing; count++)
        {
            pilot.MoveFinger();
            if (GameManager.instance.player.Position.Y < BelowSkyRoad) groundFrames.Measure(() => frames.Measure(Frame));
            else frames.Measure(Frame);
            (meshes, triangles) = (Math.Max(meshes, bench.Renderer.Drawn.Meshes), Math.Max(triangles, bench.Renderer.Drawn.Triangles));
        }
        Report.Line($"Race on stage {GameData.Instance.CurrentStageLevel}", $"{count} frames, up to {meshes} meshes and {triangles} triangles");
        Report.Line("Frame", frames.Hitches, FrameAim);
        Report.Line("Frame, leaving out the sky road", groundFrames.Hitches, FrameAim);
        Report.Line("Frame, all threads together", $"{(Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / count:0.0} ms");
        Report.Line("Logic tick", ticks.Times, "0.25 ms");
        Report.Line("Logic tick's allocation", ticks.Allocation, "1 KB");
        Report.Line("Full collections in the race", $"{GC.CollectionCount(2) - fullCollections}", "0");

        longest.Print();
        if (GameManager.instance.gameState == GameState.end) RaceEnd(bench);
        Report.Line("Resident memory after the race", $"{Environment.WorkingSet >> 20} MB", "300 MB");

        void Frame()
        {
            var player = GameManager.instance.player.Position;
            longest.Measure($"at z {player.Z:0}{(player.Y < BelowSkyRoad ? "" : " on the sky road")}", () => ticks.Measure(bench.Tick), bench.Draw);
        }
    }

    /// <summary>The result page, from the finish until it can be used, and the key chest that collecting then opens.</summary>
    static void RaceEnd(Bench bench)
    {
        var game = bench.Game;
        PageFigures.Measure(bench, "result", () => { }, settled: () => game.CanTap("ReturnMainBtn"));
        GameData.Instance.keys = 3;
        PageFigures.Measure(bench, "key chest", () => game.Tap("ReturnMainBtn"), settled: () => UIManager.Instance.keyChestPage.ActiveInScene);
    }
}
