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

    /// <summary>A save may have been made with longer tables than those now in force.</summary>
    void FitProgressToTables()
    {
        CurrentStageLevel = Nearest(CurrentStageLevel, StageDataBase.Entities.Select(row => row.mapId));
        CurrentMapWinCount = Math.Max(0, Math.Min(CurrentMapWinCount, GetStageById(CurrentStageLevel)!.mapWinCount - 1));
        CurrentBikeLevel = Nearest(CurrentBikeLevel, bikeLevel.Entities.Select(row => row.level));
        var levels = LevelUp.Entities.ConvertAll(row => row.level);
        CurrentSpeedLevel = Nearest(CurrentSpeedLevel, levels);
        CurrentVelocityLevel = Nearest(CurrentVelocityLevel, levels);
        CurrentCoinBonusLevel = Nearest(CurrentCoinBonusLevel, levels);
    }

    static int Nearest(int wanted, IEnumerable<int> known) => known.MinBy(number => Math.Abs((long)number - wanted));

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
        if (CurrentBikeLevel == 1) HaveSkinList.RemoveAll(id => GetItemById(id)?.itemType == "bike");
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
