namespace Rollcrest.Game;

/// <summary>Opens the treasure chest picked up on the track: diamonds, and for videos a second box of coins and a doubling.</summary>
public sealed partial class LuckyBox : Component
{
    const string FirstPage = "结算幸运宝箱弹窗1", SecondPageName = "结算幸运宝箱弹窗2";

    static readonly ChestPay Pay = new("赛道宝箱弹窗", "赛道宝箱");
    static readonly AdOffer AnotherBox = new("moreLuckyBox", FirstPage, "再开一个赛道宝箱", "道具", "宝箱");

    public static LuckyBox Instance = null!;

    public Node GiftPage = null!, ButtonPage = null!, TitleText = null!, RewardPanel = null!, Diamond = null!, Gold = null!, text1 = null!, text2 = null!;
    public Node AgainBtn = null!, DoubleBtn = null!, CollectBtn = null!, Nothx = null!;
    public Template smoke = null!;
    public Label CoinAddition = null!;

    int goldAward, diamondAward, adCount, stg;

    static UIManager Hub => UIManager.Instance;
    static CompetitionRecord Record => GameManager.instance.CompeRecord;
    Group Page => Group.Of(Node);

    AdOffer Doubling => goldAward == 0
        ? new("doubleLuckyBoxReward", FirstPage, "双倍领取赛道宝箱", "货币", "钻石", $"{2 * diamondAward}")
        : new("doubleLuckyBoxReward", SecondPageName, "双倍领取赛道宝箱", "货币", "金币_钻石", $"{2 * goldAward}_{2 * diamondAward}");

    public void ResetPage()
    {
        (goldAward, diamondAward, adCount, stg) = (0, 0, 0, 1);
        (GiftPage.Active, ButtonPage.Active) = (true, false);
        (Page.Interactable, Page.Alpha) = (true, 0);
        Page.FadeTo(1, 0.5f);
    }

    public void TapScreen()
    {
        GiftPage.Active = false;
        Run(ShowSmoke());
    }

    public void SecondPage() => AnotherBox.PlayFor(() =>
    {
        adCount++;
        stg = 2;
        // The extra box is the player's once the video has earned it, before it is opened.
        Hold(ChestPay.WithBonus(AnyOf(Config.MapChestRandomCoins)), diamondAward);
        (GiftPage.Active, ButtonPage.Active) = (true, false);
    }, stillWanted: () => Page.Interactable);

    public void Double() => Doubling.PlayFor(() =>
    {
        adCount++;
        Nothx.Active = DoubleBtn.Active = AgainBtn.Active = false;
        CollectBtn.Active = true;
        Hold(UIManager.Times(goldAward, 2), UIManager.Times(diamondAward, 2));
        ShowAmounts();
    }, stillWanted: () => Page.Interactable);

    public void Collect()
    {
        if (goldAward > 0) Pay.Coins(goldAward, Gold, adCount);
        Data.LetRacePayGo(goldAward, 0);
        NoTHX();
    }

    public void NoTHX()
    {
        FEventSDK.LogEvent("luckyBoxNoTHX", "page", stg);
        Pay.Diamonds(diamondAward, Diamond, adCount);
        Data.LetRacePayGo(0, diamondAward);
        if (adCount > 0)
        {
            Record.video_cnt += adCount;
            Record.video_name += $"幸运宝箱={adCount}_";
        }
        Page.Interactable = false;
        Run(ClosePage());
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// What the page will pay becomes <paramref name="coins"/> and <paramref name="diamonds"/>, and the race's hold in the
    /// save grows by the difference in the same frame: a game killed before the player takes the box has it at the next launch.
    /// </summary>
    void Hold(int coins, int diamonds)
    {
        Data.HoldRacePayToo(coins - goldAward, diamonds - diamondAward);
        (goldAward, diamondAward) = (coins, diamonds);
    }

    Routine ClosePage()
    {
        yield return Wait.Seconds(0.6f);
        Page.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        Node.Active = Hub.IsShowLuckyBox = false;
        if (Record.levelType == LevelType.reward) GameManager.instance.showRewardLevelEnd();
        else
        {
            VendrelSDK.Instance.AdButtonExpose("结算奖励页面", "普通比赛三倍奖励", "货币", "金币", Hub.RaceCoins(UIManager.Triple).ToText());
            Hub.ResultUI.Active = true;
        }
        After(1, Hub.PlayResultAnimation);
    }
}
