namespace Rollcrest.Game.Tests;

public class OfferTests
{
    static readonly Profile Player = Profile.PastTutorial.With("IsFirstResult", 2);

    static GameData Data => GameData.Instance;

    static string Outfit => $"{Data.CurrentUseBikeId} {Data.CurrentUseRiderId} {Data.CurrentUseMarkId} {Data.CurrentUseTurboId}";

    [Theory]
    [InlineData("TryRewardUI", "1 111 200 300")]
    [InlineData("TryBikeUI", "3 11 200 300")]
    [InlineData("SuitActivityUI", "1 11 205 305")]
    public void A_trial_is_worn_for_one_race_and_then_taken_back(string page, string lent)
    {
        using var game = TestGame.Launch(Player with { Wins = page == "SuitActivityUI" ? 2 : 1 });
        if (page == "TryRewardUI") Data.IsFirstResult = 1;
        if (page == "TryBikeUI") Data.playerFailedTimes = 5;
        var config = GameConfig.instance;
        (config.FeatureMenuChance, config.GuaranteedShowsPerStage, Data.IntervalTime) = (-1, 0, 0);
        game.FinishAs(page == "SuitActivityUI" ? 1 : 9);
        game.Tap("ReturnMainBtn");
        game.GoHome(until: page);
        game.Tap("WatchBtn");
        game.WatchVideo();
        game.GoHome();
        Assert.Equal(lent, Outfit);
        Assert.Equal(page == "SuitActivityUI", Data.curSuitAdd[SuitAddType.N2OTime] > 1);

        game.FinishAs(9);
        Assert.Equal(lent, Outfit);
        game.Tap("ReturnMainBtn");
        game.GoHome();
        Assert.Equal("1 11 200 300", Outfit);
        Assert.Equal(1, Data.curSuitAdd[SuitAddType.N2OTime]);
    }

    [Fact]
    public void The_suit_is_won_piece_by_piece_and_kept()
    {
        using var game = TestGame.Launch(Player);
        Data.SuiActivityEDate = (int)Utility.GetNowTime() + 300;
        UIManager.Instance.OpenSuitActivityEntrance();
        game.Tap("DesenoSuit");
        for (var piece = 0; piece < 2; piece++)
        {
            game.Tap("WatchBtn");
            game.WatchVideo();
            game.Tap("OkBtn");
        }
        game.Wait(2);
        Assert.False(game.IsShowing("SuitActivityUI") || game.IsShowing("DesenoSuit"));
        Assert.True(Data.curSuitAdd[SuitAddType.N2OTime] > 1);
        game.Relaunch();
        Assert.Equal("1 11 205 305", Outfit);
        Assert.Single(Data.HaveSkinList, 305);
    }

    [Fact]
    public void A_top_up_pays_for_the_upgrade_once_even_on_a_double_click()
    {
        using var game = TestGame.Launch(Player with { Coins = 0, Diamonds = 50 });
        UIManager.Instance.OnUpgradeSpeedBtn();
        game.Wait(1);
        var (price, button) = (int.Parse(game.TextOf("ExchangeCoinBtn")), game.Widget("ExchangeCoinBtn").CanvasRect.Centre);
        game.Tap(button);
        game.Tap(button);
        Assert.Equal((0, 50 - price, 3), (Data.coins, Data.Diamond, Data.CurrentSpeedLevel));
    }

    [Fact]
    public void The_exchange_pays_exactly_and_never_more_than_the_balance()
    {
        using var game = TestGame.Launch(Player with { Coins = 0, Diamonds = 10 });
        game.Tap("ExchangeGoldBtn");
        game.Wait(1);
        for (var click = 0; click < 3; click++) game.Tap("AddBtn");
        foreach (var left in new[] { 6, 2, 0, 0 })
        {
            game.Tap("ExchangeBtn");
            Assert.Equal((left, (10 - left) * 25), (Data.Diamond, Data.coins));
        }
    }

    [Theory]
    [InlineData(12.5, false)]
    [InlineData(13.5, true)]
    public void The_daily_gift_comes_back_at_one_in_the_morning(double hoursAfterNoon, bool isBack)
    {
        using var game = TestGame.Launch(Player with { UtcOffset = TimeSpan.FromHours(-5) });
        game.Tap("WelfareBtn");
        game.Tap("GetWelfareBtn");
        game.Relaunch(TimeSpan.FromHours(hoursAfterNoon));
        game.Wait(1);
        Assert.Equal((GameConfig.instance.VIPWelfareDiamonds, isBack), (Data.Diamond, game.IsShowing("WelfareBtn")));
    }

    [Fact]
    public void The_sale_starts_once_on_stage_two_and_gives_one_gift_a_day()
    {
        using var game = TestGame.Launch(Player.With("DiscountActivityEDate", 0) with { Stage = 2 });
        var end = Data.DiscountActivityEDate;
        game.Tap("WatchGetBtn");
        game.WatchVideo();
        game.Relaunch();
        game.Tap("DesenoDiscount");
        game.Wait(1);
        Assert.Equal(("60%", "180"), (game.TextOf("DiscountRateText"), game.TextOf("DPriceText")));
        Assert.Equal((end, GameConfig.instance.ad_diamondReward, false), (Data.DiscountActivityEDate, Data.Diamond, game.IsShowing("WatchGetBtn")));
    }
}
