/*
 * Takes the player from a tap on start into a race. OnStart opens the stamina box when stamina is
 * short, shows the trial offer when one is armed, and otherwise calls GameStart; the offer ends in
 * GameStart as well, through CloseStartTryItem. GameStart charges the stamina, swaps the lobby for
 * the race's display, hands over to GameManager, and last uses up the skin trials.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    public Template UIStaminaEffectPrefab = null!;
    public DateTime startGameTime;

    RunningRoutine? StaminaCoroutine;

    public void OnStart()
    {
        SDKTool.Instance.isOpenNotification();
        // A bonus race gets past an empty stamina bar, since GameStart charges nothing for it.
        if (!LevelManager.instance.isRewardLevel() && !StaminaSystem.Instance.HasEnoughStamina(Config.StaminaPerRace))
        {
            FEventSDK.LogEvent("insufficientStamina");
            ShowGetStaminaPage();
        }
        else if (isShowStartTryItem && Data.isShowGameUI) ShowStartTryItem();
        else GameStart();
    }

    public void GameStart()
    {
        // Read once, before the race starts, so that the charge here and the trials used up below
        // follow the same answer.
        var bonus = LevelManager.instance.isRewardLevel();
        startGameTime = Clock.Now;
        isShowedAdInThisRound = false;
        isCanShowADInThisRound = curADType == EnumUpgradeType.none;
        if (bonus) FEventSDK.LogUserInfo("rewardStage", 1);
        else if (!IsNovice)
        {
            StaminaSystem.Instance.MinusStamina(Config.StaminaPerRace);
            PlayMinusStaminaEffect(-Config.StaminaPerRace);
        }
        CancelTimer(nameof(TimingRefreshUpgradeBtnState));
        CameraController.instance.UseGameCam();
        SDKTool.Instance.TrackingSetEvent("event_1");
        FEventSDK.LogClickEvent("start");
        PlayerController.instance.EnterGame();
        MainUI.Active = CoinsUI.Active = DiamondUI.Active = false;
        // The stamina bar is not hidden with the other counters: it stays to flash, then hides
        // itself. Stopping this routine within its two seconds leaves the bar showing.
        StaminaCoroutine = Run(StaminaUIEffect());
        ShowRaceHud();

        GameManager.instance.GameStart();
        SDKTool.Instance.PlayedInDays($"{SDKTool.Instance.getRegisteredDays()}_{Data.GetPlayTimes()}");
        UpdateProgress(LevelManager.instance.rainbowPosZ, RainbowPos);
        // A refresh timer still running from an earlier race is kept rather than added again.
        if (!HasTimer(nameof(RefreshUIInfo))) Every(0, 0.2f, RefreshUIInfo);
        isRewardLevel = bonus;
        // A bonus race leaves a skin trial unspent for the next ordinary one.
        if (!bonus) UseUpSkinTrials();
        Data.IsTryRewardUseN2O = 0;
        isNextSmallLevel = false;
    }

    public void StopStaminaCoroutine() => StaminaCoroutine?.Stop();

    /// <summary>Every video watched to its end buys one more diamond-for-stamina exchange today.</summary>
    public void OnWatchAdComplete() => StaminaSystem.Instance.CurDayStaminaExchangeTimes++;

    void ShowGetStaminaPage() => Events.UIOpenPopBox.Raise(EnumPopBoxType.getStamina);

    void ShowRaceHud()
    {
        keysAtStart = Data.keys;
        GameUI.Active = true;
        GameUI["keys"].Active = GameUI["SpeedEnergy (1)"].Active = GameUI["SpeedMeter"].Active = Data.isShowGameUI;
        GameUI["FlipRing"].Active = GameUI["GameSetingBtn"].Active = false;
        KillHint.Dismiss();
        LevelIdText.Text = Data.CurrentStageLevel.ToText();
        RefreshRankingText();
    }

    static void UseUpSkinTrials()
    {
        if (Data.IsUseTrySkin()) Data.CurrentTrySkinId = 0;
        if (Data.IsTrySuiSkin == 1) Prefs.SetInt("IsTrySuiSkin", Data.IsTrySuiSkin = 0);
    }

    void PlayMinusStaminaEffect(int amount) =>
        UIStaminaEffectPrefab.Spawn(new(Canvas.FromPointer(Input.Current.Pointer), 0), Quaternion.Identity, Node).Get<UIStaminaEffect>().Play(amount);

    Routine StaminaUIEffect()
    {
        var bar = StaminaUI.Get<Image>("Image");
        // Taken before the tween turns the bar red, since the second step returns to it. Both
        // steps end after 0.9 seconds, well inside the wait.
        var usual = bar.Colour;
        Tween.Sequence(bar).Append(bar.ColourTo(new(1, 0, 0), 0.4f)).Append(bar.ColourTo(usual, 0.5f));
        Tween.Sequence(StaminaUI).Append(StaminaUI.ScaleTo(1, 0.4f)).Append(StaminaUI.ScaleTo(0.8f, 0.5f));
        yield return Wait.Seconds(2);
        StaminaUI.Active = false;
    }
}
