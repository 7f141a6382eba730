namespace Rollcrest.Game;

public sealed partial class GameData
{
    public int MusicSwitch
    {
        get => Prefs.GetInt(nameof(MusicSwitch), 1);
        set
        {
            EngineLog.Info($"set MusicSwitch {value}");
            Prefs.SetInt(nameof(MusicSwitch), value);
        }
    }

    public void SaveData()
    {
        WriteCounters();
        WriteUnclaimedRace();
        Prefs.SetText(nameof(CurrentLanguage), CurrentLanguage);
        Prefs.SetText(nameof(PlayerName), PlayerName);
        Prefs.SetText("userId", LoadingManager.userId);
        Prefs.SetInt(nameof(MusicSwitch), MusicSwitch);
        Prefs.SetFloat(nameof(Sensitivity), Sensitivity);
        StoredText.Set(nameof(lastOverTime), Clock.Now);
        StoredText.Set(nameof(LastDailyRefreshTime), LastDailyRefreshTime);
        Prefs.SetText(nameof(LastSignTimeTicks), LastSignTimeTicks.ToText());
        Prefs.SetText(nameof(LastSignPopTimeTicks), LastSignPopTimeTicks.ToText());
        StoredText.Set("haveBikeStr", HaveSkinList);
        StoredText.Set("skinIdStr", "skinValueStr", SkinProgressDictionary);
        StoredText.Set("FAskinIdStr", "FAskinValueStr", FASkinProgressDictionary);
        StoredText.Set("SuitActivityIdStr", "SuitActivityValueStr", SuitActivityPD);
        StoredText.Set("UsedSuitIDStr", UsedSuitID);
    }

    /// <summary>
    /// For a purchase or a paid reward, which must outlive a crash a moment later. The save waits for the next frame,
    /// so that whatever the same frame still does to pay or deliver goes into it whole.
    /// </summary>
    public void SaveAfterThisFrame() => isSaveDue = true;

    bool isSaveDue;

    /// <summary>
    /// For a reward paid while the game is held in the background, where no frame comes to save it: the save reaches the
    /// disk before the player can close what covers the game.
    /// </summary>
    public void SaveBetweenFramesOrAfterThisFrame()
    {
        SaveAfterThisFrame();
        if (!World.Current.IsPaused || !isSaveData) return;
        isSaveDue = false;
        SaveData();
        Prefs.SaveNow();
    }

    void SaveIfDue()
    {
        if (!isSaveDue || !isSaveData) return;
        isSaveDue = false;
        SaveData();
        Prefs.SaveAtEndOfFrame();
    }

    public void setCurrentMapWinCount() => Prefs.SetInt(nameof(CurrentMapWinCount), RaceToSave.Wins);

    public void setCurrentStageLevel() => Prefs.SetInt(nameof(CurrentStageLevel), RaceToSave.Stage);

    public void setNewPlayerDiscountDuration() => Prefs.SetInt(nameof(newPlayerDiscountDuration), newPlayerDiscountDuration);

    public void setInterstitalShowTimes() => Prefs.SetInt(nameof(interstitalShowTimes), interstitalShowTimes);

    public void setVibrateSwitch() => Prefs.SetInt(nameof(VibrateSwitch), VibrateSwitch);

    public void setBeforeLimitRewardTime() => Prefs.SetText(nameof(beforeLimitRewardTime), beforeLimitRewardTime = Clock.Now.Ticks.ToText());

    public int GetPlayTimes() => Prefs.GetInt("playerTimes");

    public void SetPlayTimesAdd() => Prefs.SetInt("playerTimes", GetPlayTimes() + 1);

    public int GetClickChestTimes() => Prefs.GetInt("ClickChestTimes");

    public void SetClickChestTimes() => Prefs.SetInt("ClickChestTimes", GetClickChestTimes() + 1);
}
