namespace Rollcrest.Benchmark;

/// <summary>
/// One race as a player comes to it, every frame drawn and counted: a tap on the open lobby, a ride that ends in a crash, the
/// revive page, its video, the ride on to the finish, the result page, "Claim" and the way back until the lobby is open again.
/// The autopilot decides outside the measured time.
/// </summary>
static class RaceFigures
{
    const float BelowSkyRoad = 30;

    /// <summary>Far enough for the field to have come into view and a few jumps to have gone well.</summary>
    const float CrashFromZ = 300;

    const int TapFrames = 6, MostSecondsAnywhere = 60;
    const string FrameAim = "16.7 ms at 99.9th, 25 worst", UnderCover = "under the cover";

    /// <summary>Where the memory watch is told the rider is, named ahead so that a frame builds no text for it.</summary>
    static readonly string[] RidingNear = Enumerable.Range(0, 40).Select(hundreds => $"riding near z {hundreds * 100}").ToArray();

    static GameManager Director => GameManager.instance;
    static UIManager Hub => UIManager.Instance;

    /// <summary>While the whole cover stands, the screen shows the same still picture however long a frame takes.</summary>
    static bool IsCovered => Hub.IsWhollyCovered;
    static bool Racing => Director.gameState == GameState.playing;

    const string Decline = "NOTHANKSBtn";

    static bool IsBackInLobby => Director.IsMainPageOpened && !Hub.IsReturning;

    static string ShowingPages => string.Join(", ", Hub.Node.Children.Where(page => page.Active).Select(page => page.Name));

    public static void Print(Bench bench, int mostFrames)
    {
        var (game, pilot) = (bench.Game, new Autopilot(bench.Game));
        Samples ticks = new(), frames = new(), groundFrames = new();
        var longest = new LongFrames();
        var (count, meshes, triangles, doing) = (0, 0, 0, "");
        var processorTime = Environment.CpuUsage.TotalTime;
        // What every thread allocated from the tap to the whole cover back, all of which the race's garbage must find room for.
        var (allocated, allocatedInSight) = (GC.GetTotalAllocatedBytes(), 0L);

        void Frame()
        {
            var (player, racing) = (Director.player.Position, Racing);
            string Where() => Racing ? $"riding at z {Director.player.Position.Z:0}{(Director.player.Position.Y < BelowSkyRoad ? "" : " on the sky road")}"
                : IsCovered ? UnderCover : doing;
            MemoryWatch.Where = racing ? RidingNear[Math.Clamp((int)(player.Z / 100), 0, RidingNear.Length - 1)] : IsCovered ? UnderCover : doing;
            void Measured() => longest.Measure(Where, () => ticks.Measure(bench.Tick), bench.Draw);
            if (racing && player.Y < BelowSkyRoad) groundFrames.Measure(() => frames.Measure(Measured));
            else frames.Measure(Measured);
            (meshes, triangles) = (Math.Max(meshes, bench.Renderer.Drawn.Meshes), Math.Max(triangles, bench.Renderer.Drawn.Triangles));
            count++;
            if (allocatedInSight == 0 && IsCovered) allocatedInSight = GC.GetTotalAllocatedBytes() - allocated;
        }
        void FramesUntil(string what, Func<bool> done)
        {
            doing = what;
            for (var frame = 0; !done(); frame++)
            {
                if (frame > MostSecondsAnywhere * Time.TicksPerSecond) throw new TimeoutException($"Still {what} after {MostSecondsAnywhere} s, with {ShowingPages} showing.");
                Frame();
            }
        }
        void TapOn(string what, string name)
        {
            FramesUntil($"waiting for {what}", () => game.CanTap(name));
            doing = $"the tap on {what}";
            game.Press(game.Widget(name).CanvasRect.Centre);
            for (var i = 0; i < TapFrames; i++) Frame();
            game.Release();
            Frame();
        }
        void RideUntil(Func<bool> done)
        {
            for (var frame = 0; Racing && !done() && frame < mostFrames; frame++)
            {
                pilot.MoveFinger();
                Frame();
            }
            game.Release();
        }

        TapOn("the lobby", "StartBtn");
        FramesUntil("starting", () => Racing);
        RideUntil(() => Director.player.Position.Z > CrashFromZ);

        // Holding on in the air spins the bike past any landing.
        doing = "holding on in the air";
        for (var frame = 0; Racing && frame < MostSecondsAnywhere * Time.TicksPerSecond; frame++)
        {
            game.Press(TestGame.Centre);
            Frame();
        }
        game.Release();
        var crashed = Director.gameState == GameState.pause && PlayerController.instance.bike_death;
        if (crashed)
        {
            TapOn("the revive page", "ReviveUI/ReviveBtn");
            FramesUntil("watching the video", () => game.Phone.Video.IsFinished);
            TapOn("the video's close", "VideoClose");
            FramesUntil("coming back to life", () => Racing);
            RideUntil(() => false);
        }
        var finished = Director.gameState == GameState.end;
        if (finished)
        {
            FramesUntil("at the finish", () => Hub.ResultUI.ActiveInScene);
            TapOn("Claim on the result page", "ReturnMainBtn");
            // An offer that comes up on the way, such as a trial after a few races, is turned down as a player would.
            while (!IsBackInLobby)
            {
                FramesUntil("on the way back to the lobby", () => IsBackInLobby || game.CanTap(Decline));
                if (!IsBackInLobby) TapOn("No thanks on an offer", Decline);
            }
        }

        Report.Line($"Race on stage {GameData.Instance.CurrentStageLevel}", $"{count} frames, up to {meshes} meshes and {triangles} triangles");
        Report.Line("  the way", $"a tap on the lobby, {(crashed ? "a crash, the revive page and its video" : "no crash")}, "
            + (finished ? "the finish, the result page, Claim and back to the lobby" : "no finish"));
        Report.Line("Frame", frames.Hitches, FrameAim);
        Report.Line("Frame, leaving out the sky road", groundFrames.Hitches, FrameAim);
        Report.Line("Worst frame", $"{longest.Worst.Cost.Milliseconds:0.0} ms {longest.Worst.Where}", "25 ms");
        Report.Line("", $"  {longest.Worst.Cause}");
        var seen = longest.WorstBut(UnderCover);
        Report.Line("Worst frame in sight", $"{seen.Cost.Milliseconds:0.0} ms {seen.Where}", "25 ms");
        Report.Line("", $"  {seen.Cause}");
        Report.Line("Frame, all threads together", $"{(Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / count:0.0} ms");
        Report.Line("Logic tick", ticks.Times, "0.25 ms");
        Report.Line("Logic tick's allocation", ticks.Allocation, "1 KB");
        Report.Line("Full collections in the race", $"{longest.FullCollections}", "0");
        Report.Line("Young collections in the race", longest.YoungCollections);
        Report.Line("Collections in sight", longest.CollectionsBut(UnderCover), "0");
        Report.Line("Allocated in sight", $"{allocatedInSight >> 20} MB, every thread, from the tap to the whole cover back");

        longest.Print();
        if (finished) KeyChest(bench);
        Report.Line("Resident memory after the race", $"{Environment.WorkingSet >> 20} MB", "300 MB");
    }

    /// <summary>The key chest that collecting the result opens with three keys held; this race's Claim went back to the lobby.</summary>
    static void KeyChest(Bench bench)
    {
        GameData.Instance.keys = 3;
        PageFigures.Measure(bench, "key chest", () => Hub.showKeyChestPage(KeyOpenChest.NextStage), settled: () => Hub.keyChestPage.ActiveInScene);
    }
}
