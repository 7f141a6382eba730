namespace Rollcrest.Game;

// What all the ways of ending a race share.
public partial class UIManager
{
    public const int Podium = 3;
    const int KeysForChest = 3;
    const string SettlementScene = "结算奖励弹窗", RaceCoinsReason = "结算金币收入";

    public Node keyChestPage = null!, luckyBox = null!;

    /// <summary>A race pays once, whichever button or late video answer comes first.</summary>
    bool isSettled;

    /// <summary>The race's coins with double coins and the coin bonus, as every page shows them and collecting pays them.</summary>
    public int ShownRaceCoins => int.CreateSaturating(RaceCoins());

    static GameManager Director => GameManager.instance;
    static CompetitionRecord Record => Director.CompeRecord;
    static StageEntity CurrentStage => Data.GetStageById(Data.CurrentStageLevel)!;
    static bool IsOnPodium => Director.PlayerRank <= Podium;
    static bool HoldsChestKeys => Data.keys >= KeysForChest;

    /// <summary>
    /// What the race's coins come to, <paramref name="times"/> over for a video, worked out in one way for what is held at
    /// the finish, what the result row and the end panel show and what collecting or tripling pays.
    /// </summary>
    public long RaceCoins(int times = 1) => Earned(Exact(coinsAdditions) * times);

    /// <summary>A stage's clear reward, for a place on the podium.</summary>
    static int PodiumPrize => IsOnPodium ? CurrentStage.clearReward : 0;

    /// <summary>
    /// From the finish line on, the save holds what collecting would pay and the win the race earned, so that a game
    /// closed or killed before they are settled pays and counts them once at the next launch. Collecting or tripling lets
    /// the pay go in the frame that pays it, and the win goes in the frame that counts it.
    /// </summary>
    public void HoldRacePay(bool isRewardRace)
    {
        var coins = (isRewardRace ? 0 : PodiumPrize) + RaceCoins();
        Data.HoldRacePay(int.CreateSaturating(coins), diamondCollect, win: isRewardRace || IsOnPodium);
    }

    public void showKeyChestPage(int type)
    {
        Data.keys = KeysForChest;
        keyChestPage.Active = true;
        FEventSDK.LogADViewEvent("KeyPage");
        ResultUI.Active = Director.TutEnd.Active = false;
        KeyOpenChest.ContType = type;
        if (KeyOpenChest.Instance.Exists()) KeyOpenChest.Instance.resetPage();
        Record.openKeyPage++;
    }

    /// <summary>
    /// Settling is what brings the cover, a second or two later on the result page and the revive page, so it is painted then:
    /// painted as those pages opened, its screen-sized picture was held through the rest of the race and the whole result page.
    /// </summary>
    bool TrySettle(Node page)
    {
        if (isSettled || !page.Active) return false;
        Display.Current.ShowSoon(overMask);
        return isSettled = true;
    }

    void LeaveSettlement(float delay)
    {
        if (HoldsChestKeys) showKeyChestPage(KeyOpenChest.NextStage);
        else After(delay, ReturnMainUI);
    }

    void PayCoins(int coins, bool withBonus, string category, bool forVideo, string reason = RaceCoinsReason)
    {
        UpdateCoinsUI(coins, withBonus);
        LogIncome(addCoinsCount, "coins", reason);
        ReportIncome(category, forVideo, "coins", addCoinsCount);
        Record.coins += addCoinsCount;
    }

    void PayRaceDiamonds()
    {
        UpdateDiamondUI(diamondCollect);
        LogIncome(diamondCollect, "diamond", "结算钻石收入");
        Record.diamond += diamondCollect;
    }

    static void LogIncome(object amount, string currency, string reason) =>
        FEventSDK.LogEvent("currency_in", new() { ["currency_num"] = amount, ["currency_type"] = currency, ["currency_reason"] = reason });

    static void ReportIncome(string category, bool forVideo, string currency, int amount) =>
        VendrelSDK.Instance.currencyObtainEvent(SettlementScene, category, forVideo ? "ad" : "free", forVideo ? "1" : "0", currency, amount.ToText());

    static void CloseRecord(bool completed)
    {
        (Record.isCompleted, Record.playerRank) = (completed, Director.PlayerRank);
        Events.CompleteGame.Raise(Record);
    }

    static void NameRaceInRecord()
    {
        Record.current_type = LevelManager.instance.isRewardLevel() ? "2" : Record.isOnRainbowed ? "1" : "0";
        Record.current_stage = $"{Data.CurrentStageLevel}-{Data.CurrentMapWinCount + 1}";
    }

    static void CountVideo(string label)
    {
        Record.video_cnt++;
        Record.video_name += $"{label}=1_";
    }

    static void Track(params ReadOnlySpan<string> events)
    {
        foreach (var name in events) SDKTool.Instance.TrackingSetEvent(name);
    }

    void ShowCounters(bool shown) => CoinsUI.Active = DiamondUI.Active = StaminaUI.Active = shown;

    void DropFlipLabel()
    {
        if (getTurnCoinUI.Exists()) getTurnCoinUI.Destroy();
    }
}
