/*
 * Exercises the offers around a race: trials, the suit activity, the sale, the daily gift, top-ups
 * and the diamond exchange. Tests reach an offer by setting the state that brings it up, or by
 * spawning its page from a template, and then tap through it. Results are read from GameData and
 * from the widgets on screen. Player is the common starting profile, and Outfit sums up what is
 * worn in one string.
 */
namespace Rollcrest.Game.Tests;

public class OfferTests
{
    static readonly Profile Player = Profile.PastTutorial.With("IsFirstResult", 2);

    static GameData Data => GameData.Instance;

    /// <summary>
    /// Bike, rider, mark and turbo in that order; "1 11 200 300" is what the player wears without a
    /// trial.
    /// </summary>
    static string Outfit => $"{Data.CurrentUseBikeId} {Data.CurrentUseRiderId} {Data.CurrentUseMarkId} {Data.CurrentUseTurboId}";

    [Theory]
    [InlineData("TryRewardUI", "1 111 200 300")]
    [InlineData("TryBikeUI", "3 11 200 300")]
    [InlineData("SuitActivityUI", "1 11 205 305")]
    public void A_trial_is_worn_for_one_race_and_then_taken_back(string page, string lent)
    {
        using var game = TestGame.Launch(Player with { Wins = page == "SuitActivityUI" ? 2 : 1 });
        // The shared profile has this at 2, and the TryRewardUI case needs it at 1.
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
        // Just the suit lengthens nitro; the other two trials must leave its factor at 1.
        Assert.Equal(page == "SuitActivityUI", Data.curSuitAdd[SuitAddType.N2OTime] > 1);

        game.FinishAs(9);
        // The loan still holds on the result page and ends on the way home.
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
        // Keeps the activity open for another 300 seconds, longer than the test needs.
        Data.SuiActivityEDate = (int)Utility.GetNowTime() + 300;
        UIManager.Instance.OpenSuitActivityEntrance();
        game.Tap("DesenoSuit");
        game.Tap("WatchBtn");
        game.WatchVideo();
        game.Tap("OkBtn");
        // Each video wins one piece, so a second is needed before both mark 205 and turbo 305 are
        // owned.
        game.Tap("WatchBtn");
        game.WatchVideo();
        game.Wait(1);
        // With both pieces won, the page and its lobby entrance must be gone.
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
        // With no coins for the upgrade, the button opens the top-up page instead.
        UIManager.Instance.OnUpgradeSpeedBtn();
        game.Wait(1);
        // Price and position are read beforehand, so that the second tap lands on the same spot
        // even if the page has closed.
        var (price, button) = (int.Parse(game.TextOf("ExchangeCoinBtn")), game.Widget("ExchangeCoinBtn").CanvasRect.Centre);
        game.Tap(button);
        game.Tap(button);
        // The coins bought are spent at once, leaving 0, and the speed level rises by one, from 2
        // to 3, in spite of two taps.
        Assert.Equal((0, 50 - price, 3), (Data.coins, Data.Diamond, Data.CurrentSpeedLevel));
    }

    [Fact]
    public void The_exchange_pays_exactly_and_never_more_than_the_balance()
    {
        using var game = TestGame.Launch(Player with { Coins = 0, Diamonds = 10 });
        game.Tap("ExchangeGoldBtn");
        game.Wait(1);
        for (var click = 0; click < 3; click++) game.Tap("AddBtn");
        // Three clicks set the amount to 4, so 10 diamonds go to 6 and then 2. The third exchange
        // takes just the 2 that are left, and the fourth takes nothing. Each diamond pays 25
        // coins.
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
        // The offset tells local time from UTC: 12.5 hours after noon is 00:30 for the player, too
        // early for the gift, though one o'clock UTC has long passed.
        using var game = TestGame.Launch(Player with { UtcOffset = TimeSpan.FromHours(-5) });
        game.Tap("WelfareBtn");
        game.Tap("GetWelfareBtn");
        game.Relaunch(TimeSpan.FromHours(hoursAfterNoon));
        game.Wait(1);
        // The diamonds must still equal one gift, so the return of the button pays nothing by
        // itself.
        Assert.Equal((GameConfig.instance.VIPWelfareDiamonds, isBack), (Data.Diamond, game.IsShowing("WelfareBtn")));
    }

    [Fact]
    public void The_sale_starts_once_on_stage_two_and_gives_one_gift_a_day()
    {
        using var game = TestGame.Launch(Player.With("DiscountActivityEDate", 0) with { Stage = 2 });
        // Kept to show that the relaunch does not start the sale again with a later end.
        var end = Data.DiscountActivityEDate;
        game.Tap("WatchGetBtn");
        game.WatchVideo();
        game.Relaunch();
        game.Tap("DesenoDiscount");
        game.Wait(1);
        // 60 percent of the full price of 300 is 180.
        Assert.Equal(("60%", "180"), (game.TextOf("DiscountRateText"), game.TextOf("DPriceText")));
        Assert.Equal((end, GameConfig.instance.ad_diamondReward, false), (Data.DiscountActivityEDate, Data.Diamond, game.IsShowing("WatchGetBtn")));
    }

    [Fact]
    public void The_next_skin_says_how_many_videos_it_still_takes()
    {
        using var game = TestGame.Launch(Player);
        // Two videos are already watched, and the page must count down to the 3 remaining, not
        // show the full number.
        Data.SkinProgressDictionary[GameConfig.instance.discount_Id2] = 2;
        Assets.Template("Pages/SkinDiscountUI")!.Spawn(UIManager.Instance.Node).Get<SkinDiscountUI>().IsReceive = true;
        game.Wait(1);
        Assert.Equal("Videos to unlock: 3", game.TextOf("HowText"));
    }

    [Fact]
    public void The_sale_leads_to_its_skin_in_the_garage_and_ends_when_that_is_bought()
    {
        // The balance matches the sale price of 180 exactly, so the purchase leaves 0.
        using var game = TestGame.Launch(Player.With("DiscountActivityEDate", 0) with { Stage = 2, Diamonds = 180 });
        game.Tap("ShoopBuyBtn");
        game.Wait(1);
        Assert.True(game.CanTap("33*rider") && game.IsShowing("SuitInfo"));
        Assert.Equal("Pay 60%", game.TextOf("33*rider/Sale"));
        game.Tap("DiscountSkinBtn");
        game.Tap("ShopReturnBtn");
        game.Wait(2);
        // The lobby's entrance to the sale must go once its skin is owned.
        Assert.Equal((0, 33, false), (Data.Diamond, Data.CurrentUseRiderId, game.IsShowing("DesenoDiscount")));
    }

    [Fact]
    public void The_next_skin_page_shows_its_suit_and_leads_to_the_garage()
    {
        using var game = TestGame.Launch(Player);
        // Spawned from its template, the page needs no running sale; with IsReceive set it shows
        // the next skin.
        Assets.Template("Pages/SkinDiscountUI")!.Spawn(UIManager.Instance.Node).Get<SkinDiscountUI>().IsReceive = true;
        game.Wait(1);
        Assert.True(game.IsShowing("NextPage/SuitInfo"));
        game.Tap("GotoShopBtn");
        game.Wait(1);
        Assert.True(game.CanTap("111*rider") && game.CanTap("AdSkinBtn"));
    }

    [Fact]
    public void The_third_video_top_up_of_a_day_is_the_last()
    {
        using var game = TestGame.Launch(Player with { Coins = 0 });
        // Two of the day's top-ups count as used, so the video below is the third.
        Data.CoinSiteADGetCount = 2;
        UIManager.Instance.OnUpgradeCoinBonusBtn();
        game.Tap("ADGetBtn");
        game.WatchVideo();
        // The coins from the video went straight into the upgrade, which is why the balance is 0.
        Assert.Equal((0, 2), (Data.coins, Data.CurrentCoinBonusLevel));

        // A relaunch on the same day must not bring the video back, but one 24 hours later must.
        // Paying with diamonds is offered both times.
        foreach (var (hoursAway, isOffered) in new[] { (0, false), (24, true) })
        {
            game.Relaunch(TimeSpan.FromHours(hoursAway));
            UIManager.Instance.curADType = EnumUpgradeType.speed;
            UIManager.Instance.OnUpgradeCoinBonusBtn();
            game.Wait(1);
            Assert.Equal((true, isOffered), (game.IsShowing("ExchangeCoinBtn"), game.IsShowing("ADGetBtn")));
        }
    }

    [Fact]
    public void The_exchange_amount_can_be_held_up_and_typed_but_not_past_the_balance()
    {
        using var game = TestGame.Launch(Player with { Coins = 0, Diamonds = 40 });
        game.Tap("ExchangeGoldBtn");
        game.Wait(1);
        var field = game.Widget("DiamondInput").Get<TextField>();
        game.Press(game.Widget("AddBtn").CanvasRect.Centre);
        game.Wait(1.5f);
        game.Release();
        // The amount must stop climbing when the finger lifts; one that ran on through this second
        // would leave the range below.
        game.Wait(1);
        Assert.InRange(int.Parse(field.Text), 11, 13);

        game.Tap("DiamondInput");
        game.Type("99");
        // 99 is more than the 40 diamonds owned, so the field falls back to 40, which pays 40
        // times 25, or 1000 coins.
        Assert.Equal("40", field.Text);
        game.Tap("ExchangeBtn");
        Assert.Equal((0, 1000), (Data.Diamond, Data.coins));
    }

    [Fact]
    public void One_video_wins_the_whole_suit_when_the_switch_is_on()
    {
        using var game = TestGame.Launch(Player);
        // With the switch at 1, a single video must give the same outfit that otherwise takes two.
        GameConfig.instance.SuitActivityRewardTypeSwitch = 1;
        Data.SuiActivityEDate = (int)Utility.GetNowTime() + 300;
        UIManager.Instance.OpenSuitActivityEntrance();
        game.Tap("DesenoSuit");
        game.Tap("WatchBtn");
        game.WatchVideo();
        game.Wait(2);
        Assert.Equal(("1 11 205 305", false, false), (Outfit, game.IsShowing("SuitActivityUI"), game.IsShowing("DesenoSuit")));
    }

    [Fact]
    public void A_trial_item_that_the_table_lacks_becomes_nitro_for_one_race()
    {
        using var game = TestGame.Launch(Player);
        // No item has this id, so the reward falls back to nitro, which the end of the next race
        // uses up.
        Assets.Template("Pages/TryRewardUI")!.Spawn(UIManager.Instance.Node).Get<TryRewardUI>().currentTrySkinId = 9999;
        game.Tap("WatchBtn");
        game.WatchVideo();
        Assert.Equal(1, Data.IsTryRewardUseN2O);
        game.FinishAs(9);
        Assert.Equal(0, Data.IsTryRewardUseN2O);
    }
}
