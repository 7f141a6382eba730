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
        PayUnclaimedRace();
        ReadKeysSavedElsewhere();
        ReadSettings();
        ReadTimes();
        ReadCollections();
        if (IsOpenGM && IsSkipGuide) isNoviceGuide = 0;
        FitProgressToTables();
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
        var lastSave = StoredText.Ticks(nameof(lastOverTime)) ?? now;
        lastOverTime = lastSave.ToText();
        IntervalTime = (now - lastSave) / TimeSpan.TicksPerSecond;
        beforeLimitRewardTime = TicksOrStampNow(nameof(beforeLimitRewardTime)).ToText();
        var registered = TicksOrStampNow(nameof(RegisterTimeTicks));
        RegisterTimeTicks = registered.ToText();
        RegisterTime = new DateTime(registered).Date;
        LastSignTimeTicks = StoredText.Ticks(nameof(LastSignTimeTicks)) ?? 0;
        LastSignPopTimeTicks = StoredText.Ticks(nameof(LastSignPopTimeTicks)) ?? 0;
        LastDailyRefreshTime = new(StoredText.Ticks(nameof(LastDailyRefreshTime)) ?? 0);
        DActiveTodayFlag = Prefs.GetText(nameof(DActiveTodayFlag));
        VIPWelfareTodayFlag = Prefs.GetText(nameof(VIPWelfareTodayFlag));
        TodayFlag = Prefs.GetText(nameof(TodayFlag));
    }

    static long TicksOrStampNow(string key)
    {
        if (StoredText.Ticks(key) is { } stored) return stored;
        var now = Clock.Now;
        StoredText.Set(key, now);
        return now.Ticks;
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

        // The bike always follows the bike level, whatever was being tried.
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
        if (TodayFlag == today || Clock.Now.Hour < RefreshSystem.DayStartHour) return;
        Prefs.SetText(nameof(TodayFlag), TodayFlag = today);
        Prefs.SetInt(nameof(TodayIsGetGift), TodayIsGetGift = 0);
        Prefs.SetInt(nameof(FAAutoShow), FAAutoShow = 1);
        Prefs.SetInt(nameof(CoinSiteADGetCount), CoinSiteADGetCount = 0);
    }
}
