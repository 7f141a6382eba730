/*
 * Loads the main scene in the background, fills the second half of the bar, and lets the scene
 * activate only once the bar is full.
 */
namespace Rollcrest.Game;

public sealed partial class LoadingManager
{
    const string nextSceneName = "MainScene";
    const float SecondsBeforeScene = 0.1f, NearlyDone = 0.9f;

    float progressValue;
    bool isLoadScene;

    Routine LoadScene()
    {
        yield return Wait.Seconds(SecondsBeforeScene);
        if (isLoadScene) yield break;
        isLoadScene = true;
        var load = Scenes.Load(nextSceneName);
        load.AllowActivation = false;
        while (true)
        {
            AdvanceProgress(load.Progress);
            DrawBar(0.5f + progressValue / 2, "%");
            if (progressValue >= 1) break;
            yield return Wait.NextFrame;
        }
        load.AllowActivation = true;
        ReportLoadStep("200");
        RegisterFirstStart();
    }

    /// <summary>
    /// At 0.9 the bar stops following the load and jumps to 1 on the next frame. A reported 0.5 is
    /// drawn as 0.5 + 0.25, or 75%.
    /// </summary>
    void AdvanceProgress(float reported) => progressValue = progressValue < NearlyDone ? reported : 1;

    void DrawBar(float value, string percentSign)
    {
        slider.Value = value;
        progress.Text = (int)(value * 100) + percentSign;
    }
}
