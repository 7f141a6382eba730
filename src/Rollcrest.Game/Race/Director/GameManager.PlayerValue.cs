/*
 * Decides how often a player is offered a trial, based on whether they have lately watched a
 * video. Completed races raise counters in the shared game data until high value lapses, and a
 * watched video restores it. Both handlers are subscribed in OnCreate, and IsShowTryRewardUI reads
 * the counters they leave.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    static bool IsPastFirstRaces => Data.CurrentStageLevel > 2 || Data is { CurrentStageLevel: 2, CurrentMapWinCount: >= 1 };

    /// <summary>Those who watch videos anyway are offered a trial only every few races.</summary>
    public bool IsShowTryRewardUI()
    {
        if (!Data.IsHighValuePlayer) return true;
        // Answering true also restarts the count, so asking twice in a row gives a high-value
        // player false the second time, given a limit above zero.
        if (Data.HighValuePlayerCompetitionTimes < Config.HighValueTrialSkinRaces) return false;
        Data.HighValuePlayerCompetitionTimes = 0;
        return true;
    }

    public bool IsRated() => Data.IsRated == 1;

    public bool TimingToRate(int completedTimes)
    {
        var sinceFirstAsked = completedTimes - Config.FirstRateLimit;
        // With a first limit of 3 and a later limit of 5, this is true after 3, 8 and 13 races.
        return sinceFirstAsked >= 0 && sinceFirstAsked % Config.OtherRateLimit == 0;
    }

    void OnCompleteToChangePlayerValue(CompetitionRecord record)
    {
        if (record is { isCompleted: true, levelType: LevelType.normal, RevivedTimes: 0 } && IsPastFirstRaces) CountRaceWithoutVideo();
        ShowPlayerValue();
    }

    static void CountRaceWithoutVideo()
    {
        Data.UnlookADCompetitionTimes++;
        if (!Data.IsHighValuePlayer) return;
        Data.HighValuePlayerCompetitionTimes++;
        Data.IsHighValuePlayer = Data.UnlookADCompetitionTimes < Config.LowValueTrialRaceLimit;
    }

    void OnLookADToChangePlayerValue()
    {
        // Someone already of high value keeps their progress towards the next trial.
        if (!Data.IsHighValuePlayer) Data.HighValuePlayerCompetitionTimes = 0;
        Data.IsHighValuePlayer = true;
        Data.UnlookADCompetitionTimes = 0;
        ShowPlayerValue();
    }

    static void ShowPlayerValue()
    {
        if (Data.IsOpenGM && ShowsDebugInfo) DebugInfo.Instance.ShowTryRewardInfo();
    }
}
