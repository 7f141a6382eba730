namespace Rollcrest.Game;

/// <summary>
/// The daily quests claimed while the festival runs, which its quest stage asks for. The count is the festival's, not a
/// stage's: a claim is saved under the stage that is current then, and a stage without a count of its own goes on from
/// the nearest stage before it that has one. So quests claimed before the quest stage opened, in this launch or an
/// earlier one, count there, as the quest page shows them claimed.
/// </summary>
static class FestivalQuests
{
    const string Claimed = "ActiveQuestCompletedCount", Skipped = "ActiveQuestCompletedADCount";

    static GameData Data => GameData.Instance;

    /// <summary>Brings the stage's two counts into <see cref="GameData"/>, where its page reads them.</summary>
    public static void Load(FestivaIActivityEntity stage)
    {
        Data.ActiveQuestCompletedCount = Saved(Claimed, stage);
        Data.ActiveQuestCompletedADCount = Saved(Skipped, stage);
    }

    /// <summary>Counts one claimed quest for the stage that is current, if the festival runs.</summary>
    public static void Count(bool byVideo)
    {
        if (UIManager.Instance.GetCurrentFestivaIActivity() is not { } stage) return;
        var key = byVideo ? Skipped : Claimed;
        var count = Saved(key, stage) + 1;
        Prefs.SetInt(key + stage.activityId, count);
        if (byVideo) Data.ActiveQuestCompletedADCount = count;
        else Data.ActiveQuestCompletedCount = count;
    }

    static int Saved(string key, FestivaIActivityEntity stage)
    {
        if (Prefs.Has(key + stage.activityId)) return GameData.Count(key + stage.activityId, 0);
        var stages = Data.FestivaIActivity.Entities;
        for (var at = stages.IndexOf(stage) - 1; at >= 0; at--)
        {
            if (Prefs.Has(key + stages[at].activityId)) return GameData.Count(key + stages[at].activityId, 0);
        }
        return 0;
    }
}
