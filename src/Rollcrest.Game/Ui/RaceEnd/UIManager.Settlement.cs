/*
 * Settles a finished race from the result page or from the end panel of a reward level or guide
 * race. Each way of collecting passes TrySettle before it pays, so a button and a late video
 * answer cannot both go through. The plain way pays at once; the tripled ways play a video first
 * and settle only when it was earned. While a video is awaited the controls are locked, and
 * RecoverControls unlocks them unless the race has been settled by then.
 */
namespace Rollcrest.Game;

// Collecting a finished race's pay, or tripling its coins for a video.
public partial class UIManager
{
    public const int Triple = 3;
    const float RecoverSeconds = 2.5f;
    const string OrdinaryTriple = "普通比赛三倍奖励";
    const string PassRewardIcon = "MyInfo/PassRewardText/PassRewardCoins", RowDiamondIcon = "DiamondText/diamondS";

    static string HadCrashed => Record.DeathTimes > 0 ? "True" : "False";

    static AdOffer TripleOffer(string name, long tripled) => new("doubleCoins", "结算奖励页面", name, "货币", "金币", tripled.ToText());

    public void OnReturnMainBtn()
    {
        if (!TrySettle(ResultUI)) return;
        Data.LetRacePayGo();
        Director.ShortVibration();
        // The three parts of the pay are independent, and a part that is zero brings neither
        // effect nor payment.
        if (PassRewardCoins > 0)
        {
            CreateCoinEffect(myRankRow[PassRewardIcon]);
            PayCoins(PassRewardCoins, withBonus: false, "过关奖励", forVideo: false, reason: "过关奖励");
        }
        if (coinsAdditions > 0)
        {
            CreateCoinEffect(myRankRow["coin"]);
            PayCoins(ShownRaceCoins, withBonus: false, "领取奖励", forVideo: false);
        }
        if (diamondCollect > 0)
        {
            CreateDiamondEffect(myRankRow[RowDiamondIcon]);
            PayRaceDiamonds();
            ReportIncome("领取奖励", forVideo: false, "diamond", diamondCollect);
        }
        DoubleCoinsBtn.Get<Button>().Interactable = ResultUI.Get<Button>(CollectBtn).Interactable = false;
        LeaveSettlement(1);
    }

    public void OnDoubleCoinsBtn() => SettlementComplete();

    void SettlementComplete()
    {
        // A recovery still pending from an earlier try would unlock the buttons in the middle of
        // this video.
        CancelTimer(nameof(RecoverControls));
        DoubleCoinsBtnState(false);
        FEventSDK.LogADEvent("completeDoubleGold", HadCrashed);
        TripleOffer(OrdinaryTriple, RaceCoins(Triple)).Play(earned =>
        {
            // TrySettle is reached only when the video was earned, so a video broken off leaves
            // the race open for the plain collect button.
            if (earned && TrySettle(ResultUI)) PayTripled();
            else RecoverContinueBtn();
        });
        // Without a network the answer may not come, so recovery is started here as well; if the
        // callback starts it too, the timer is merely replaced.
        if (DeviceInfo.Current.Network == Reachability.None) RecoverContinueBtn();
    }

    void PayTripled()
    {
        Data.LetRacePayGo();
        if (PassRewardCoins > 0)
        {
            CreateCoinEffect(myRankRow[PassRewardIcon]);
            PayCoins(Times(PassRewardCoins, Triple), withBonus: false, "过关三倍奖励", forVideo: true);
        }
        if (coinsAdditions > 0)
        {
            CreateDoubleCoinEffect(myRankRow["coin"]);
            // The total is clamped to the range of int instead of wrapping round: 3,000,000,000
            // would be paid as 2,147,483,647.
            PayCoins(int.CreateSaturating(RaceCoins(Triple)), withBonus: false, OrdinaryTriple, forVideo: true);
        }
        // Only coins are tripled; 2 diamonds collected are still reported as 2, though a video was
        // watched.
        if (diamondCollect > 0)
        {
            CreateDoubleDiamondEffect(myRankRow[RowDiamondIcon]);
            PayRaceDiamonds();
            ReportIncome("过关奖励", forVideo: true, "diamond", diamondCollect);
        }
        DoubleCoinsBtnState(false);
        LeaveSettlement(1);
        CountVideo("三倍奖励");
        Track("event_6");
        FEventSDK.LogADCompletedEvent("completeDoubleGold", HadCrashed);
    }

    void DoubleCoinsBtnState(bool isOK)
    {
        BtnDisabled(DoubleCoinsBtn, isOK);
        DoubleCoinsBtn.Get<Label>("Label").Shadow = isOK ? 0.06f : 0;
        ResultUI.Get<Button>(CollectBtn).Interactable = isOK;
    }

    /// <summary>A video may never answer, and must not leave the player on a page without a way out.</summary>
    void RecoverContinueBtn()
    {
        // Cancelling first keeps a single timer, which counts its 2.5 seconds from the latest
        // call.
        CancelTimer(nameof(RecoverControls));
        After(RecoverSeconds, RecoverControls);
    }

    void RecoverControls()
    {
        // The timer can fire after the pay has gone out, and the buttons must then stay locked.
        if (isSettled) return;
        DoubleCoinsBtnState(true);
        LockEndPanel(false);
    }

    /// <summary>
    /// The timer does not run while the game is out of focus, as it may be behind a video. It
    /// starts afresh on return, which gives the video's answer 2.5 seconds to arrive before the
    /// controls unlock.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused) CancelTimer(nameof(RecoverControls));
        else if (ResultUI.Active || Director.TutEnd.Active) RecoverContinueBtn();
    }

    static void LockEndPanel(bool locked) => Group.Of(Director.TutEnd).Interactable = !locked;

    public void OnRewardLevelDoubleBtn()
    {
        CancelTimer(nameof(RecoverControls));
        LockEndPanel(true);
        FEventSDK.LogADEvent("rewardLvDouble");
        TripleOffer("财富大道三倍奖励", RaceCoins(Triple)).Play(earned =>
        {
            if (!earned)
            {
                RecoverControls();
                return;
            }
            FEventSDK.LogADCompletedEvent("rewardLvDouble");
            // The panel is settled inside this call, not before it, since a second TrySettle would
            // stand in the way of the pay.
            OnRewardLevelEndBtn(Triple);
        });
    }

    /// <param name="num">How many times the race's coins are paid.</param>
    public void OnRewardLevelEndBtn(int num)
    {
        var panel = Director.TutEnd;
        if (!TrySettle(panel)) return;
        Data.LetRacePayGo();
        LockEndPanel(true);
        if (coinsAdditions > 0)
        {
            // A num of 1 is the plain collect; any other, such as Triple, is paid and reported as
            // earned by a video.
            var forVideo = num != 1;
            CreateCoinEffect(panel["Middle/coin"]);
            PayCoins(int.CreateSaturating(RaceCoins(num)), withBonus: false, forVideo ? "财富大道三倍领取" : "财富大道普通领取", forVideo);
            if (forVideo) CountVideo("三倍领取");
        }
        if (diamondCollect > 0)
        {
            CreateDiamondEffect(panel["Middle/diamond"]);
            PayRaceDiamonds();
        }
        Director.PlayerRank = 1;
        ResultHandle();
        LeaveSettlement(0);
    }

    /// <summary>The guide race's coins were paid at its finish, so they are only reported here.</summary>
    public void OnTutEndBtn()
    {
        if (!TrySettle(Director.TutEnd)) return;
        tut?.Destroy();
        trySkinUI.Spawn(Node);
        doneStageZero = true;
        ShowCounters(false);
        ReturnMainUI();
        // Outside the novice guide the race ends here, with nothing reported or added to the
        // record.
        if (!IsNovice) return;
        VendrelSDK.Instance.currencyObtainEvent("新手引导", "领取奖励", "free", "0", "coins", ((int)coinsAdditions).ToText());
        LogIncome(coinsAdditions, "coins", "新手引导领取奖励");
        Record.coins += (int)coinsAdditions;
    }
}
