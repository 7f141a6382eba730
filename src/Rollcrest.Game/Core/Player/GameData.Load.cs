namespace Rollcrest.Game;

public sealed partial class GameData
{
    /// <summary>Today's date as the daily offers stamp it, after their own prefix.</summary>
    public static string DayStamp(string prefix) => prefix + Clock.Now.Date.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void InitPlayerData()
    {
        TakeDownloadedTables();
        ItemDataBase.Entities = [.. ItemDataBase.Entities.OrderBy(row => row.order).ThenBy(row => row.itemID)];
        setBasicValue();
        GrantDefaultItems();
        LastUpgradeByADTime = (int)Utility.GetNowTime();
        ReadCounters();
        ReadKeysSavedElsewhere();
        ReadSettings();
        ReadTimes();
        ReadCollections();
        if (IsOpenGM && IsSkipGuide) isNoviceGuide = 0;
        FitProgressToTables();
        // After the fit, so that a held win counts on the stage the tables know.
        PayUnclaimedRace();
        SettleWornItems();
        ResetDailyCounters();
        ResetSuitAdd();
    }

    void GrantDefaultItems()
    {
        CurrentUseBikeId = bikeLevel.Entities[0].bikeID;
        var isNewPlayer = Prefs.GetInt(nameof(isNoviceGuide), 1) == 1;
        foreach (var id in isNewPlayer ? WornIds : [DefaultMarkId, DefaultActionId, DefaultTurboId])
        {
            if (AddSkin(id)) FEventSDK.LogUserInfo($"haveSkin_{id}", 1);
        }
    }

    void ReadSettings()
    {
        var language = Prefs.GetText(nameof(CurrentLanguage));
        if (Texts.Languages.Contains(language)) CurrentLanguage = language;
        PlayerName = UIManager.WithinNameWidth(Prefs.GetText(nameof(PlayerName)));
        Sensitivity = Maths.Clamp01(Prefs.GetFloat(nameof(Sensitivity), Sensitivity));
        if (Prefs.Has(nameof(MusicSwitch))) MusicSwitch = Prefs.GetInt(nameof(MusicSwitch), 1);
        if (Prefs.Has(nameof(suitPlayerId))) suitPlayerId = Prefs.GetText(nameof(suitPlayerId));
    }

    void ReadTimes()
    {
        var now = Clock.Now.Ticks;
        lastOverTime = Math.Min(StoredText.Ticks(nameof(lastOverTime)) ?? now, now).ToText();
        IntervalTime = (now - long.Parse(lastOverTime)) / TimeSpan.TicksPerSecond;
        beforeLimitRewardTime = (SavedClock.LastTime(nameof(beforeLimitRewardTime)) ?? StampNow(nameof(beforeLimitRewardTime))).Ticks.ToText();
        var registered = SavedClock.Began(nameof(RegisterTimeTicks)) ?? StampNow(nameof(RegisterTimeTicks));
        RegisterTimeTicks = registered.Ticks.ToText();
        RegisterTime = registered.Date;
        LastSignTimeTicks = SavedClock.LastTime(nameof(LastSignTimeTicks))?.Ticks ?? 0;
        LastSignPopTimeTicks = SavedClock.LastTime(nameof(LastSignPopTimeTicks))?.Ticks ?? 0;
        LastDailyRefreshTime = SavedClock.LastTime(nameof(LastDailyRefreshTime)) ?? default;
        DActiveTodayFlag = Prefs.GetText(nameof(DActiveTodayFlag));
        VIPWelfareTodayFlag = VIPWelfareUI.FitStamp();
        TodayFlag = Prefs.GetText(nameof(TodayFlag));
        LastUpgradeByADTime = FitSeconds(nameof(LastUpgradeByADTime), SavedClock.LastUnixTime(nameof(LastUpgradeByADTime), LastUpgradeByADTime));
    }

    /// <summary>
    /// The moments of the sign-in and the daily gift brought to a clock that has moved while the game runs, as the load
    /// brings those of the save: one taken ahead of a clock put back holds up the next no longer than a day, and counts
    /// again once the clock is there.
    /// </summary>
    public void FitDailyMomentsToClock()
    {
        LastSignTimeTicks = Fitted(nameof(LastSignTimeTicks), LastSignTimeTicks);
        LastSignPopTimeTicks = Fitted(nameof(LastSignPopTimeTicks), LastSignPopTimeTicks);
        VIPWelfareTodayFlag = VIPWelfareUI.FitStamp();

        static long Fitted(string key, long ticks) => ticks == 0 ? 0 : SavedClock.LastTime(key, ticks);
    }

    /// <summary>The tunables that give the offers their periods come after the load.</summary>
    void FitOfferEnds()
    {
        DiscountActivityEDate = FitSeconds(nameof(DiscountActivityEDate), SavedClock.End(DiscountActivityEDate, GameConfig.instance.discount_E_Date * 3600L));
        SuiActivityEDate = FitSeconds(nameof(SuiActivityEDate), SavedClock.End(SuiActivityEDate, GameConfig.instance.SuiActivity_E_Date * 60L));
    }

    static DateTime StampNow(string key)
    {
        var now = Clock.Now;
        StoredText.Set(key, now);
        return now;
    }

    static int FitSeconds(string key, int seconds)
    {
        if (Prefs.Has(key) && Prefs.GetInt(key) != seconds) Prefs.SetInt(key, seconds);
        return seconds;
    }

    /// <summary>Each list holds an id of its table at most once; the room is for a downloaded table longer than ours.</summary>
    void ReadCollections()
    {
        var items = ItemDataBase.Entities.Count * TableRoom;
        foreach (var id in StoredText.List("haveBikeStr", items)) AddSkin(id);
        SkinProgressDictionary = StoredText.Map("skinIdStr", "skinValueStr", items);
        FASkinProgressDictionary = StoredText.Map("FAskinIdStr", "FAskinValueStr", items);
        SuitActivityPD = StoredText.Map("SuitActivityIdStr", "SuitActivityValueStr", items);
        UsedSuitID = StoredText.List("UsedSuitIDStr", SuitDataBase.Entities.Count * TableRoom);
    }

    const int TableRoom = 4;

    /// <summary>
    /// A save may have been made with longer tables than those now in force. The player then rides the last row there
    /// is, and the save keeps what they had reached, for tables that have those rows again: a table never takes
    /// progress away.
    /// </summary>
    void FitProgressToTables()
    {
        var saved = (CurrentStageLevel, CurrentMapWinCount);
        var beyondStages = 0;
        CurrentStageLevel = Fit(CurrentStageLevel, StageDataBase.Entities.ConvertAll(row => row.mapId), ref beyondStages);
        CurrentMapWinCount = Math.Clamp(CurrentMapWinCount, 0, GetStageById(CurrentStageLevel)!.mapWinCount - 1);
        if (Later(saved, (CurrentStageLevel, CurrentMapWinCount))) heldRace = saved;
        CurrentBikeLevel = Fit(CurrentBikeLevel, bikeLevel.Entities.ConvertAll(row => row.level), ref heldBikeLevel);
        var levels = LevelUp.Entities.ConvertAll(row => row.level);
        CurrentSpeedLevel = Fit(CurrentSpeedLevel, levels, ref heldSpeedLevel);
        CurrentVelocityLevel = Fit(CurrentVelocityLevel, levels, ref heldVelocityLevel);
        CurrentCoinBonusLevel = Fit(CurrentCoinBonusLevel, levels, ref heldCoinBonusLevel);
    }

    /// <summary>The row at or below the saved number, holding the saved number when it lies beyond the last row.</summary>
    static int Fit(int saved, List<int> ids, ref int held)
    {
        if (saved > ids.Max()) held = saved;
        return ids.Where(id => id <= saved).DefaultIfEmpty(ids.Min()).Max();
    }

    static bool Later((int Stage, int Wins) race, (int Stage, int Wins) than) =>
        race.Stage > than.Stage || (race.Stage == than.Stage && race.Wins > than.Wins);

    /// <summary>Progress the tables in force don't reach; nothing while they reach it all.</summary>
    (int Stage, int Wins) heldRace;
    int heldBikeLevel, heldSpeedLevel, heldVelocityLevel, heldCoinBonusLevel;

    /// <summary>The stage and wins the save holds: the player's, or what they had reached beyond the tables.</summary>
    (int Stage, int Wins) RaceToSave => Later(heldRace, (CurrentStageLevel, CurrentMapWinCount)) ? heldRace : (CurrentStageLevel, CurrentMapWinCount);

    void SettleWornItems()
    {
        CurrentUseRiderId = Wearable("rider", CurrentUseRiderId, TryBeforeRiderSkinId, DefaultRiderId);
        CurrentUseMarkId = Wearable("mark", CurrentUseMarkId, TryBeforeMarkSkinId, DefaultMarkId);
        CurrentUseTurboId = Wearable("turbo", CurrentUseTurboId, TryBeforeTurboSkinId, DefaultTurboId);
        CurrentUseActionId = Wearable("action", CurrentUseActionId, TryBeforeActionSkinId, DefaultActionId);

        RideBikeOfLevel();
    }

    /// <summary>The bike always follows the bike level, whatever was being tried.</summary>
    public void RideBikeOfLevel()
    {
        // Bikes owned above a bike level the tables no longer have stay the player's.
        if (CurrentBikeLevel == 1 && heldBikeLevel == 0) HaveSkinList.RemoveAll(id => GetItemById(id)?.itemType == "bike");
        CurrentUseBikeId = GetbikeLevelById(CurrentBikeLevel)!.bikeID;
        AddSkin(CurrentUseBikeId);
    }

    int Wearable(string slot, int worn, int beforeTrial, int standard)
    {
        bool Fits(int id) => GetItemById(id)?.itemType == slot;
        var onTrial = CurrentTrySkinId != 0 || IsTrySuiSkin != 0;
        if (Fits(worn) && !onTrial && !HaveSkinList.Contains(worn)) worn = beforeTrial;
        if (Fits(worn)) return worn;
        AddSkin(standard);
        return standard;
    }

    void ResetDailyCounters()
    {
        var today = DayStamp(nameof(TodayFlag));
        if (TodayFlag == today) return;
        // A day the clock has already been at, and has been put back from, is not a new one: its counters hold.
        var day = DateTime.MinValue;
        var stamped = TodayFlag.StartsWith(nameof(TodayFlag), StringComparison.Ordinal)
            && DateTime.TryParse(TodayFlag.AsSpan(nameof(TodayFlag).Length), System.Globalization.CultureInfo.InvariantCulture, out day);
        if (stamped && new DateTime(SavedClock.LastTime(nameof(TodayFlag), day.Ticks)).Date >= Clock.Now.Date)
        {
            Prefs.SetText(nameof(TodayFlag), TodayFlag = today);
            return;
        }
        if (Clock.Now.Hour < RefreshSystem.DayStartHour) return;
        Prefs.SetText(nameof(TodayFlag), TodayFlag = today);
        Prefs.SetInt(nameof(TodayIsGetGift), TodayIsGetGift = 0);
        Prefs.SetInt(nameof(FAAutoShow), FAAutoShow = 1);
        Prefs.SetInt(nameof(CoinSiteADGetCount), CoinSiteADGetCount = 0);
    }
}
