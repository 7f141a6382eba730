/*
 * Drives the game from its first tick until the window closes or the game asks to quit. Each frame
 * asks the pacer how many ticks are due, reads the input and the window's state before running
 * them, so that they act on what is newest, then draws and rests until the next frame. The
 * developers' reports are null unless asked for, and are closed once the loop ends.
 */
using System.Diagnostics;

namespace Rollcrest.Desktop;

sealed class GameLoop(Window window, Renderer renderer, World world)
{
    const double MinimisedFrameSeconds = 0.05, RateSampleSeconds = 0.5;
    const int UsualRefreshRate = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly SmoothingGovernor smoothing = new(renderer);
    readonly InputReader input = new(window, world.Input);
    readonly FrameReport? report = FrameReport.FromEnvironment();
    readonly SightFile? sight = SightFile.FromEnvironment();
    readonly CompileLog? compiles = CompileLog.FromEnvironment();
    FramePacer pacer = null!;
    double frameSeconds = 1.0 / UsualRefreshRate, sampleStart;
    int sampledFrames;
    bool hadFocus;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run(Func<bool> mustQuit)
    {
        // The first picture comes after a first tick, in which the pages fill themselves in.
        world.Tick();
        // The pacer counts from its creation: made before the first tick, it would count that
        // tick's own time as further ticks due.
        for (pacer = new(); !mustQuit() && !world.QuitRequested && !Raylib.WindowShouldClose();)
        {
            var (meter, moment) = (FrameCost.Start(), report is null && compiles is null ? null : FrameReport.Moment);
            compiles?.Moment = moment ?? "in the lobby or a page";
            var due = pacer.StartFrame();
            input.Poll();
            FollowWindow();
            for (; due > 0; due--)
            {
                world.Tick();
                sight?.Write();
            }
            var ticked = meter.Elapsed;

            var minimised = Raylib.IsWindowMinimized();
            if (!minimised) Draw();
            report?.Add(moment, meter.Stop(ticked));
            report?.NoteStartUp(renderer.IsRehearsed);
            CountFrame();
            pacer.Rest(minimised ? MinimisedFrameSeconds : frameSeconds, keepToTicks: !minimised);
        }
        report?.Close();
        sight?.Dispose();
        compiles?.Dispose();
    }

    void Draw()
    {
        var start = Now;
        window.Show(renderer, world, pacer.Blend);
        smoothing.Note(Now - start);
    }

    void FollowWindow()
    {
        bool minimised = Raylib.IsWindowMinimized(), focused = Raylib.IsWindowFocused();

        // Without a window manager the focus never arrives, which is not the player leaving.
        hadFocus |= focused;
        world.SetFocused(!minimised && (focused || !hadFocus));
        world.SetPaused(minimised);
    }

    void CountFrame()
    {
        sampledFrames++;
        var sampled = Now - sampleStart;
        if (sampled < RateSampleSeconds) return;
        if (!world.IsPaused) world.Display.FramesPerSecond = (float)(sampledFrames / sampled);
        (sampleStart, sampledFrames) = (Now, 0);
        // The floor also covers a refresh rate reported as 0: 144 Hz gives frames of 6.9 ms, 0 or
        // 50 Hz gives 16.7 ms. It is asked for again at each sample, so a window moved to another
        // display takes on that one's rate.
        frameSeconds = 1.0 / Math.Max(UsualRefreshRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
    }
}
