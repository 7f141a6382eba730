namespace Rollcrest.Game;

public partial class GameManager
{
    const string DoubleButton = "btndock/doubleBtn";
    const string CollectButton = "btndock/collectBtn";
    const string ReturnButton = "ReturnMainBtn";

    /// <summary>The end panel of the guide race and of reward races.</summary>
    public Node TutEnd { get => field ??= Ui.Node.FindDeep(nameof(TutEnd))!; set; }

    Node? scaleCycleUI;
    Tween? pulse;

    public void ArrivalsEnd()
    {
        Ui.hideJumpGuide();
        EnableMagnet(false);
        gameState = GameState.end;
        Player.setArrivalsEnd();
        // The bike comes down unjudged, and the flips of a jump that the line cut short land with it.
        Ui.TouchdownHandle();
        SetAllAIState(AIState.complete);
        SetAIRandomKillNumber();
        if (IsGuideRace) FinishGuideRace();
        else if (IsRewardRace) FinishRewardRace();
        else FinishOrdinaryRace();
    }

    void FinishGuideRace()
    {
        // A guide race ridden again after a close on its end page was paid the first time: the panel, the coins and the
        // income records all say what this ride pays, which is nothing.
        if (!Data.TakeGuideRacePay()) Ui.coinsAdditions = 0;
        var coins = (int)Ui.coinsAdditions;
        FEventSDK.LogEvent("completeGuild");
        TutEnd.Active = true;
        TutEnd.Get<Label>("Middle/coin").Text = $"{coins}";
        TutEnd[ReturnButton].Active = true;
        TutEnd[DoubleButton].Active = TutEnd[CollectButton].Active = false;
        // At once and past the wallet's roll, as the end panel shows the coins already counted.
        Data.coins = UIManager.CoinsAfter(Data.coins, coins);
        Ui.RefreshCoinText();
    }

    void FinishRewardRace()
    {
        FEventSDK.LogEvent("completeRewardLevel");
        FEventSDK.LogEvent("rewardLvCoins", "coin", (int)Ui.coinsAdditions);
        Ui.HoldRacePay(isRewardRace: true);
        if (!Player.luckyBox && !Player.debugLuckyBox)
        {
            showRewardLevelEnd();
            return;
        }
        Ui.luckyBox.Active = true;
        LuckyBox.Instance.ResetPage();
        FEventSDK.LogADViewEvent("luckyBoxPage");
    }

    void FinishOrdinaryRace()
    {
        Data.GameCompletedTimes++;
        Ui.HoldRacePay(isRewardRace: false);
        var isTimeToRate = DebugConfig.instance.MustRate || !IsRated() && TimingToRate(Data.GameCompletedTimes);
        if (Config.rateSwitch == 0 && isTimeToRate) Ui.ShowRateUI();
        else Ui.ShowResultUI();
    }

    public void showRewardLevelEnd()
    {
        var coins = Ui.RaceCoins();
        FEventSDK.LogADViewEvent("rewordLvTriblepage");
        TutEnd.Active = true;
        TutEnd.Get<Label>("Middle/coin").Text = Util.ConvertLongToShowString(coins);
        TutEnd["Win/coinGroup"].Active = true;
        TutEnd.Get<Label>("Win/coinGroup/CoinBonusText").Text = $"x{UIManager.CoinBonusPercent}%";
        TutEnd["Win/coinGroup/doubleCoin"].Active = useDoubleCoin;
        VendrelSDK.Instance.AdButtonExpose("结算奖励页面", "财富大道三倍奖励", "货币", "金币", Ui.RaceCoins(UIManager.Triple).ToText());
        TutEnd["Middle/diamond"].Active = TutEnd["Middle/diamondicon"].Active = Ui.diamondCollect > 0;
        TutEnd.Get<Label>("Middle/diamond").Text = $"{Ui.diamondCollect}";
        OfferTripleReward();
    }

    void OfferTripleReward()
    {
        TutEnd[ReturnButton].Active = false;
        TutEnd[CollectButton].Active = true;
        var triple = TutEnd[DoubleButton];
        triple.Active = Data.IsShowADBtn;
        UIScaleCycle(triple, 0);
        Group.Of(TutEnd).Interactable = true;
        var offer = Group.Of(triple);
        offer.Interactable = SDKTool.Instance.IsRewardedVideoAvailable;
        offer.Alpha = offer.Interactable ? 1 : 0.5f;
    }

    /// <summary>Pops a widget in and keeps it pulsing. There is only ever one pulse.</summary>
    public void UIScaleCycle(Node ui, float delay)
    {
        pulse?.Kill();
        CancelTimer(nameof(UIScaleCycle1));
        scaleCycleUI = ui;
        ui.Scale = Vector3.Zero;
        After(delay, UIScaleCycle1);
    }

    void UIScaleCycle1() => pulse = scaleCycleUI?.ScaleTo(1.1f, 0.3f).Then(UIScaleCycle2);

    void UIScaleCycle2() => pulse = scaleCycleUI?.ScaleTo(1, 1).Then(UIScaleCycle1);
}
