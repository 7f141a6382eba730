/*
 * Samples the frame rate into a running average and its low, and sends both to analytics from a
 * routine. StartFrameRateReport resets the figures and starts the routine; SampleFrameRate updates
 * them and the routine only reads them. ShowDebugInfo serves the overlay instead, with update
 * times per rider.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    const int FrameRateReports = 4;

    /// <summary>The race's running average, and the lowest that this average has been.</summary>
    public float AvgFPS = 30, MinFPS = 70;

    float AccFPS = 30, Fcnt = 1;
    RunningRoutine? frameRateReport;

    public void StopFrameRateReport() => frameRateReport?.Stop();

    void StartFrameRateReport()
    {
        (MinFPS, AccFPS, AvgFPS, Fcnt) = (70, 30, 30, 1);
        frameRateReport = Run(ReportFPS());
    }

    void SampleFrameRate()
    {
        // Display rates above the tick rate are cut to it. The count starts at 1 for the seeded
        // 30, so a first sample of 60 gives 90 / 2 = 45.
        AccFPS += MathF.Min(Display.Current.FramesPerSecond, Time.TicksPerSecond);
        AvgFPS = AccFPS / ++Fcnt;
        MinFPS = MathF.Min(MinFPS, AvgFPS);
    }

    Routine ReportFPS()
    {
        var id = Time.RealElapsed.ToText();
        for (var num = 1; num <= FrameRateReports; num++)
        {
            // Reports come after waits of 1, 10, 10 and 10 seconds, and share one id.
            yield return Wait.Seconds(num == 1 ? 1 : 10);
            FEventSDK.LogEvent("fps", new Dictionary<string, object>
            {
                ["id"] = id,
                ["num"] = num,
                ["stage"] = Data.CurrentStageLevel,
                ["avgFps"] = (int)AvgFPS,
                ["minFps"] = (int)MinFPS,
            });
        }
    }

    void ShowDebugInfo()
    {
        var overlay = DebugInfo.Instance;
        var showsBrains = overlay.ShowType == EnumDebugInfoType.AIUseTimePerFrame;
        if (showsBrains || overlay.ShowType == EnumDebugInfoType.RCUseTimePerFrame)
        {
            // Zip stops at the shorter list, so spare lines or riders are skipped.
            foreach (var (line, rider) in overlay.InfoList.Zip(AIList))
                line.Text = $"耗时: {(showsBrains ? rider.UpdateInterval : rider.Node.FirstInTree<RobotController>()!.UpdateInterval)}";
        }
        overlay.ShowBattleInfo();
    }
}
