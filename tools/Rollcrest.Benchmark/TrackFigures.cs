/*
 * Times resetting and building a track five times on the current stage, then once on a
 * neighbouring stage, which is still the current one afterwards.
 */
namespace Rollcrest.Benchmark;

static class TrackFigures
{
    const int Tracks = 5;

    public static void Print()
    {
        Report.Line("Building the next track", Build(Tracks).Times, "50 ms");
        // Stage 6 steps down to 5, but stage 1 steps up to 2, so the number never drops to 0.
        GameData.Instance.CurrentStageLevel += GameData.Instance.CurrentStageLevel > 1 ? -1 : 1;
        Report.Line("Building another stage's first", $"{Build(1).Worst:0} ms", "50 ms");
    }

    static Samples Build(int count)
    {
        var builds = new Samples();
        for (var i = 0; i < count; i++)
        {
            builds.Measure(() =>
            {
                LevelManager.instance.ResetLevel();
                LevelManager.instance.Init(isTry: false);
            });
        }
        return builds;
    }
}
