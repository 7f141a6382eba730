/*
 * Runs the page a crashed player sees, which leads either back into the race through a rewarded
 * video or to the lobby. ShowReviveUI opens the page, and ShowReviveControls offers the revive or
 * the return button, as CanRevive decides. An earned video continues the same race through
 * ContinueRace. Giving up must first pass TrySettle; NothxCoin then pays, takes back the race's
 * keys, waits, and goes on to the chest page or to WaitingReturn.
 */
namespace Rollcrest.Game;

public partial class UIManager
{
    const float GiveUpSeconds = 2;
    const string NoThanks = "NOTHANKSBtn";
    static readonly AdOffer ReviveOffer = new("revive", "复活弹窗", "复活按钮", "功能", "复活");

    public Node ReviveUI = null!, ReviveBtn = null!, ReturnBtn = null!;
    public int reviveCout;

    public bool CanRevive => Data.IsShowADBtn && (Config.UnlimitedAdRevive != 0 || reviveCout == 0);

    public void ShowReviveUI()
    {
        DropFlipLabel();
        if (MainUI.Active || isReturning) return;

        ReviveUI.Active = true;
        FEventSDK.LogADViewEvent("revivePage");
        Record.DeathTimes++;
        ContinuousDeath++;
        var box = ReviveUI["Middle"];
        (box.LocalPosition, box.Scale) = (new(0, -100, 0), new(0.3f));
        box.ScaleTo(1, 0.3f);
        ShowCounters(true);
        Run(SetLevelPlane(ReviveUI["LevelPlane"]));
        ShowReviveControls();
        // A revive brings its nitro, whose glow lines the screen.
        if (PlayerController.instance.DashMask is { } glow) Display.Current.ShowSoon(glow.Node);
    }

    void ShowReviveControls()
    {
        var giveUp = ReviveUI[NoThanks];
        var (button, text) = (giveUp.Get<Button>(), giveUp.Label());
        // The page can open again within one race, so a reveal left over from the last crash is
        // stopped before the button is hidden anew.
        button.CancelTimers();
        text.KillTweens();
        (button.Enabled, text.Alpha) = (false, 0);
        ReviveBtn.Active = CanRevive;
        ReturnBtn.Active = !CanRevive;
        BtnDisabled(ReviveBtn, SDKTool.Instance.IsRewardedVideoAvailable);
        // With no revive left, the method ends with "No thanks" still invisible and disabled, so
        // ReturnBtn is the button on offer.
        if (!CanRevive)
        {
            UIScalingEffect(ReturnBtn, 0.5f, true);
            return;
        }
        ReviveBtn.Get<Animator>().Enabled = false;
        UIScalingEffect(ReviveBtn, 0.5f, true);
        ReviveOffer.Expose();
        PageMotion.RevealNoThanks(button, text);
    }

    public void OnReviveBtn()
    {
        FEventSDK.LogADEvent("revive");
        // The answer comes later, when the page may be closed or the race settled; an earned video
        // then revives nobody.
        ReviveOffer.Play(earned =>
        {
            if (earned && ReviveUI.Active && !isSettled) OnReviveEarned();
        });
        Track("event_5");
    }

    void OnReviveEarned()
    {
        CountVideo("复活按钮");
        ContinueRace();
        FEventSDK.LogADCompletedEvent("revive");
        if (Data.IsFirstAdRevive != 0) return;
        FEventSDK.LogEvent("firstAdRevive", new() { ["stageLevel"] = Data.CurrentStageLevel, ["stageWinCount"] = Data.CurrentMapWinCount });
        Prefs.SetInt(nameof(Data.IsFirstAdRevive), Data.IsFirstAdRevive = 1);
    }

    void ContinueRace()
    {
        Record.hitPandaDeath = false;
        Record.RevivedTimes++;
        ShowCounters(false);
        ReviveUI.Active = false;
        Director.ForRevive();
        // Set rather than counted up, since CanRevive only asks whether it is zero.
        reviveCout = 1;
        CameraController.instance.UseGameCam();
    }

    public void OnNOTHANKSBtn()
    {
        if (!TrySettle(ReviveUI)) return;
        CloseRecord(completed: false);
        NameRaceInRecord();
        Run(NothxCoin());
    }

    Routine NothxCoin()
    {
        Track("event_7", "event_10", "event_11", "event_12");
        Record.clickNoThank = true;
        if (coinsAdditions > 0) PayAbandonedRace();
        SDKTool.Instance.checkIsShowInterstitial();
        // The buttons go before the wait, so that nothing can be pressed during its two seconds.
        ReviveUI[NoThanks].Active = ReviveBtn.Active = ReturnBtn.Active = false;
        // Giving up forfeits the keys of this race, never below zero: 5 held with 2 from the race
        // leaves 3. This comes before HoldsChestKeys is read.
        Data.keys = Math.Max(0, Data.keys - keyAdditions);
        yield return Wait.Seconds(GiveUpSeconds);

        if (HoldsChestKeys)
        {
            ReviveUI.Active = false;
            showKeyChestPage(KeyOpenChest.Revive);
        }
        else Nothx();
    }

    void PayAbandonedRace()
    {
        CreateCoinEffect(ReviveUI["Middle/RewardLayout/GoldReward/GetReward/GetCoinIcon"]);

        // The panda takes half of the coins shown, and the player keeps the larger half, as the page shows it.
        var shown = ShownRaceCoins;
        // Integer division rounds the panda's part down: of 7 coins it takes 3 and the player is
        // paid 4.
        PayCoins(Record.hitPandaDeath ? shown - shown / 2 : shown, withBonus: false, "领取奖励", forVideo: false);
    }

    public void Nothx() => After(0, WaitingReturn);

    public void WaitingReturn()
    {
        Record.result = 0;
        StartReturn(ReviveUI);
    }
}
