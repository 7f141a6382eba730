namespace Rollcrest.Game;

public sealed partial class GameData
{
    // With no levelCount there is nothing to fold the stage by; the looks have their own fallback for a number past their end.
    const int FallbackLook = 7;
    const float ShownSpeedPerUnit = 200;

    public int getBikeLevelCount() => bikeLevel.Entities.Count;

    public bool isCurrentBikeLevelMax() => CurrentBikeLevel == getBikeLevelCount();

    /// <summary>The speed upgrades still to buy before the bike level reaches <paramref name="level"/>.</summary>
    public int SpeedUpgradesBefore(int level) =>
        Math.Max(0, Enumerable.Range(1, level - 1).Sum(lower => GetbikeLevelById(lower)?.clickCount ?? 0) - (CurrentSpeedLevel - 1));

    /// <summary>The running number of the track about to be played; reward races do not count.</summary>
    public int GetPlayerCurrentMapCount() =>
        StageDataBase.Entities.TakeWhile(row => row.mapId < CurrentStageLevel).Sum(row => row.mapWinCount - 1) + CurrentMapWinCount + 1;

    /// <summary>The stage folded into the map looks, which repeat.</summary>
    public int getCurrentLevelByCountLevel()
    {
        var looks = GameConfig.instance.levelCount;
        if (looks <= 0 || CurrentStageLevel < 0) return FallbackLook;
        var look = CurrentStageLevel % looks;
        return look == 0 ? looks : look;
    }

    /// <summary>The player's upgraded speed on the bike in use, in track units a frame.</summary>
    public float CruisingSpeed => CruisingSpeedOn(CurrentUseBikeId);

    float CruisingSpeedOn(int bikeId) =>
        (GetLevelUpById(CurrentSpeedLevel)?.speedEffect ?? 0) * ((GetbikeLevelByBikeID(bikeId)?.speedPercentage ?? 100) / 100f);

    /// <summary>The speed of a perfect boost over a speed pad.</summary>
    public float TopSpeed => CruisingSpeed * GameConfig.instance.PerfectDashSpeedPercent * GameConfig.instance.BoostBuffDashBonus;

    public float GetMaxSpeed() => GetMaxSpeedOn(CurrentUseBikeId);

    /// <summary>The top speed that the speed card would show now with this bike in use.</summary>
    public float GetMaxSpeedOn(int bikeId) =>
        CruisingSpeedOn(bikeId) * GameConfig.instance.PerfectDashSpeedPercent * GameConfig.instance.BoostBuffDashBonus * ShownSpeedPerUnit;

    /// <summary>The last speed level of a bike level, after which the speed upgrades go on toward the next bike.</summary>
    public int LastSpeedLevelOf(int bikeLevel) => Enumerable.Range(1, bikeLevel).Sum(level => GetbikeLevelById(level)?.clickCount ?? 0);

    public int GetRandomAIMotorLevel()
    {
        var spread = GameManager.instance.MaxOffsetOfAIBikeLevel;
        return Math.Clamp(Rng.Range(CurrentBikeLevel - spread, CurrentBikeLevel + spread + 1), 1, getBikeLevelCount());
    }

    public bool IsSecondFestivalActivity() => UIManager.Instance.GetCurrentFestivaIActivity()?.redirect == redirect.quest;

    public void AIConfigChange(CompetitionRecord record)
    {
        if (!record.isCompleted) return;
        CountTopThree(record.IsTopThree());
        CountFirstPlace(record.IsTop());
    }

    void CountTopThree(bool topThree)
    {
        var config = GameConfig.instance;
        if (topThree && EludeAllItem && ++AccuGetTopThreeTimes >= config.TopThreeProtectTimes)
            (AccuNotGetTopThreeTimes, EludeAllItem) = (0, false);
        else if (!topThree && !EludeAllItem && ++AccuNotGetTopThreeTimes >= config.TopThreeProtectTriggerCount)
            (AccuGetTopThreeTimes, EludeAllItem) = (0, true);
    }

    void CountFirstPlace(bool first)
    {
        if (first) (AccuNotGetTopTimes, CloseAITransfer) = (0, false);
        else if (++AccuNotGetTopTimes >= GameConfig.instance.FirstPlaceProtectTriggerCount) CloseAITransfer = true;
    }
}
