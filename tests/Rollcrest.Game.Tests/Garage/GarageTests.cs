/*
 * Plays the garage, the bike list and the upgrade cards through taps, drags and videos, then
 * compares the saved data with what the screen shows. Most tests launch a profile with chosen
 * balances, act, and check coins, diamonds and the items owned or worn. Several relaunch or kill
 * the game first, so that only what was saved can pass. InGarage opens the garage for the tests
 * that start there, while the bike list tests start from the lobby.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class GarageTests
{
    /// <summary>
    /// The caller owns the game returned and has to dispose of it. The second's wait lets the
    /// garage open before the first tap on a cell.
    /// </summary>
    static TestGame InGarage(Profile profile)
    {
        var game = TestGame.Launch(profile);
        game.Tap("ShopBtn");
        game.Wait(1);
        return game;
    }

    static void SwipeLeft(TestGame game)
    {
        // The finger travels 260 units to the left, and the wait lets the list settle before a
        // cell is tapped.
        game.Drag(new(560, 300), new(300, 300));
        game.Wait(0.6f);
    }

    /// <summary>
    /// The last two columns are the balances left from 2000 coins and 200 diamonds. Item 12 takes
    /// 1500 coins (500 left), item 17 takes 120 diamonds (80 left), item 15 takes two videos, and
    /// item 13 costs nothing at this stage.
    /// </summary>
    [Theory]
    [InlineData(12, "BuySkinBtn", 0, 500, 200)]
    [InlineData(17, "BuySkinBtn", 0, 2000, 80)]
    [InlineData(15, "UnlockSkinBtn", 2, 2000, 200)]
    [InlineData(13, "UnlockSkinBtn", 0, 2000, 200)]
    public void AnItemIsChargedExactlyOwnedOnceAndWornAfterARelaunch(int id, string button, int videos, int coins, int diamonds)
    {
        using var game = InGarage(Profile.PastTutorial with { Coins = 2000, Diamonds = 200, Stage = 3 });
        game.Tap($"{id}*rider");
        for (var video = 0; video < videos; video++)
        {
            game.Tap("AdSkinBtn");
            game.WatchVideo();
        }
        // Watching the videos does not hand over the item by itself; the unlock button must still
        // be tapped.
        Assert.DoesNotContain(id, Data.HaveSkinList);
        game.Tap(button);
        game.Tap("StartGaneBtn");
        // The model has to be on the avatar before the relaunch too, not just recorded as worn.
        Assert.NotNull(PlayerAvatar.instance.target.Find(Data.GetItemById(id)!.itemModel + "(Clone)"));

        game.Relaunch();
        Assert.Equal((coins, diamonds, id), (Data.coins, Data.Diamond, Data.CurrentUseRiderId));
        // Fails if the id is missing and also if it was added twice; other items in the list do
        // not matter.
        Assert.Single(Data.HaveSkinList, id);
    }

    [Fact]
    public void TheSuitPanelKeepsEachNameApartFromItsFigure()
    {
        using var game = InGarage(Profile.PastTutorial);
        game.Tap("12*rider");
        var labels = game.Widget("SuitInfo").AllInTree<Label>().Where(label => label.Node.ActiveInScene).Select(label => label.Node).ToList();
        // Pairs labels that share a row, meaning centres less than one unit apart in height, with
        // the one that starts further right as the second of the pair.
        var neighbours = labels.SelectMany(left => labels.Where(right => right.CanvasRect.Min.X > left.CanvasRect.Min.X
            && MathF.Abs(right.CanvasRect.Centre.Y - left.CanvasRect.Centre.Y) < 1).Select(right => (left, right))).ToList();
        // Without this count an empty list would pass the check below, as Assert.All accepts an
        // empty collection.
        Assert.Equal(4, neighbours.Count);
        Assert.All(neighbours, pair => Assert.True(TestGame.Gap(pair.left, pair.right) >= 12, $"{pair.left.Label().Text}|{pair.right.Label().Text}"));
    }

    [Fact]
    public void APurchaseAndAWatchedVideoOutliveAKillAMomentLater()
    {
        using var game = InGarage(Profile.PastTutorial with { Coins = 2000, Stage = 3 });
        game.Tap("12*rider");
        game.Tap("BuySkinBtn");
        game.Tap("15*rider");
        game.Tap("AdSkinBtn");
        game.WatchVideo();
        // A frame or two later, once any write already under way has ended, as it would in far less than a second.
        game.Step(2);
        game.World.Preferences.WaitUntilWritten();
        game.Step();

        game.KillAndRelaunch();
        // 2000 coins less the 1500 of item 12 leave 500, and item 15 keeps the one video watched
        // of the two it takes.
        Assert.Equal((500, 1), (Data.coins, Data.GetSkinProgress(15)));
        Assert.Contains(12, Data.HaveSkinList);
    }

    [Fact]
    public void OneCoinShortOpensTheLackPanelWhoseVideoMakesUpForIt()
    {
        using var game = InGarage(Profile.PastTutorial with { Coins = 1499 });
        game.Tap("12*rider");
        game.Tap("BuySkinBtn");
        // The refused purchase must change neither the balance nor the rider worn.
        Assert.Equal((1499, 11), (Data.coins, Data.CurrentUseRiderId));
        game.Tap("ShoopWatchBtn");
        game.WatchVideo();
        game.Tap("BuySkinBtn");
        // 1499 plus the reward, less the price of 1500, leaves the reward less one.
        Assert.Equal((GameConfig.instance.ad_goldReward - 1, 12), (Data.coins, Data.CurrentUseRiderId));
    }

    [Fact]
    public void TheLackPanelShowsTheCoinsItsVideoPaysWithTheCoinBonus()
    {
        using var game = InGarage((Profile.PastTutorial with { Coins = 1499 }).With("CurrentCoinBonusLevel", 2));
        game.Tap("12*rider");
        game.Tap("BuySkinBtn");
        // Read before the video, as this is the promise that the payment is compared with.
        var shown = int.Parse(game.TextOf("NeedCoinsText"));
        game.Tap("ShoopWatchBtn");
        game.WatchVideo();
        // Checks the payment twice: against the figure on the panel and against the reward raised
        // by 5 percent, with any fraction of a coin cut off.
        Assert.Equal((1499 + shown, 1499 + (int)(GameConfig.instance.ad_goldReward * 1.05m)), (Data.coins, Data.coins));
    }

    [Fact]
    public void TheLackPanelsCoinsAreThePlayersOnceItsVideoHasRunOut()
    {
        using var game = InGarage(Profile.PastTutorial with { Coins = 1499 });
        game.Tap("12*rider");
        game.Tap("BuySkinBtn");
        game.Tap("ShoopWatchBtn");
        // Stops at the video's last page without leaving it, so the coins must be paid and saved
        // by the time the video has run out, even if the game is killed there.
        game.WatchVideoToItsLastPage();
        game.KillAndRelaunch();
        Assert.Equal(1499 + GameConfig.instance.ad_goldReward, Data.coins);
    }

    [Fact]
    public void TheSaleChargesTheReducedPriceAndASignInItemGrantsItself()
    {
        // The sale must still be running by the profile's clock, so its end is set one day after
        // that, in Unix seconds.
        var saleEnd = (int)new DateTimeOffset(Profile.PastTutorial.Now).AddDays(1).ToUnixTimeSeconds();
        using var game = InGarage((Profile.PastTutorial with { Diamonds = 200 }).With("DiscountActivityEDate", saleEnd).With("CurrentSignedDays", 4));
        Assert.Single(Data.HaveSkinList, 16);
        // Item 33 lies further along the list and has to be brought into view before it can be
        // tapped.
        SwipeLeft(game);
        game.Tap("33*rider");
        game.Tap("DiscountSkinBtn");
        // The balance of 200 could not cover the full 300, so the purchase goes through at the
        // reduced price alone.
        Assert.Equal((200 - (int)(300 * GameConfig.instance.discount_Rate), 33), (Data.Diamond, Data.CurrentUseRiderId));
    }

    [Fact]
    public void TheButtonStaysWithTheSelectedCellAcrossTabs()
    {
        using var game = InGarage(Profile.PastTutorial with { Stage = 3 });
        // Item 13 offers an unlock and item 11 is already worn. After the change of tab the button
        // must still answer to item 11, the last one tapped.
        game.Tap("13*rider");
        game.Tap("11*rider");
        game.Tap("SelectMarkBtn");
        Assert.Equal((false, true), (game.IsShowing("UnlockSkinBtn"), game.IsShowing("StartGaneBtn")));
    }

    [Fact]
    public void QuittingAtTheNewBikeKeepsIt()
    {
        // Bike 1 covers speed levels 1 to 3, so a single upgrade from level 3 brings bike 2.
        using var game = TestGame.Launch((Profile.PastTutorial with { Coins = 1000 }).With("CurrentSpeedLevel", 3));
        game.Tap("UpgradeSpeedBtn");
        // The offer is waited for but not accepted, so the bike has to be the player's before the
        // button is tapped.
        game.WaitUntil(() => game.CanTap("GetNow"));
        game.Relaunch();
        Assert.Equal(2, Data.CurrentUseBikeId);
        Assert.Single(Data.HaveSkinList, 2);
    }

    [Fact]
    public void SpeedUpgradesHandOverTheNextBikeAndTheListLetsThePlayerGoBack()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = 1000 });
        game.Tap("BikeListBtn");
        // The full path is needed because the lobby's upgrade panel has a button of the same name.
        game.Tap("BikeListUI/Panel/UpgradeSpeedBtn");
        game.Tap("BikeListUI/Panel/UpgradeSpeedBtn");
        game.Tap("GetDiamondBtn");
        game.WatchVideo();
        // The profile starts at speed level 2, so two upgrades reach level 4, the first of bike 2.
        Assert.Equal((2, 2, Data.GetbikeLevelById(2)!.diamondRewardCount), (Data.CurrentBikeLevel, Data.CurrentUseBikeId, Data.Diamond));

        game.Tap("BikeContent/3");
        // Bike 3 is still locked, so the tap before this one must leave the list open; choosing
        // bike 1 puts it in use and closes the list.
        game.Tap("BikeContent/1");
        Assert.Equal((1, false), (Data.CurrentUseBikeId, game.IsShowing("BikeListUI")));
    }

    /// <summary>A bike's figure is its top speed once fully upgraded; a card's is the top speed of the bike in use now.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewBikesFullyUpgradedSpeedAndTheTopSpeedNowAreToldApartAndEveryCardShowsTheBikeInUse(bool fromTheList)
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Coins = 1000 }).With("CurrentSpeedLevel", 3));
        // The same upgrade can be bought from either card, and each path picks out one of the two
        // buttons.
        var card = fromTheList ? "BikeListUI/Panel/UpgradeSpeedBtn" : "UpgradePanel/UpgradeSpeedBtn";
        if (fromTheList) game.Tap("BikeListBtn");
        game.Tap(card);
        game.WaitUntil(() => game.CanTap("GetNow"));
        var (upgraded, now) = (Texts.Get("bikes.upgradedSpeed"), Texts.Get("maxSpeed"));
        var newBike = Data.GetbikeLevelById(2)!;
        // The label carries markup tags, which are stripped so that just the words are compared.
        Assert.Equal($"Mud Hopper: {upgraded} {newBike.maxSpeed}KM/H", System.Text.RegularExpressions.Regex.Replace(game.TextOf("MiddlePanel/BikeNameText"), "<[^>]+>", ""));

        game.Tap("GetNow");
        game.Wait(1);
        var shown = $"{now}\n{(int)Data.GetMaxSpeed()}Km/H";
        Assert.Equal(shown, game.TextOf(card + "/SpeedText"));
        // The checks below need the bike list, which was not opened in the lobby case.
        if (!fromTheList) return;
        Assert.Equal($"{upgraded} {newBike.maxSpeed}KM/H", game.TextOf("BikeContent/2/SpeedText"));
        game.Tap("BikeListUI/Panel/CloseBtn");
        // The lobby's card lay behind the list during the upgrade and must show the new speed as
        // well.
        Assert.Equal(shown, game.TextOf("UpgradePanel/UpgradeSpeedBtn/SpeedText"));
    }

    [Fact]
    public void AnEarlierBikeRiddenAgainShowsWhatItReachesNowAndNotAFigureItHasPassed()
    {
        // Bike 1 has 3 speed levels and bike 2 has 4, so bike 3 begins at level 8 and level 10
        // belongs to it.
        using var game = TestGame.Launch((Profile.PastTutorial with { Coins = 1000 }).With("CurrentSpeedLevel", 10).With("CurrentBikeLevel", 3));
        game.Tap("BikeListBtn");
        // The list opens on the bike in use; the first is above it, a drag away.
        game.Drag(TestGame.Centre, TestGame.Centre - new System.Numerics.Vector2(0, 500));
        game.Wait(1);
        game.Tap("BikeContent/1");
        game.Wait(1);
        var card = game.TextOf("UpgradePanel/UpgradeSpeedBtn/SpeedText");
        game.Tap("BikeListBtn");

        var first = game.TextOf("BikeContent/1/SpeedText");
        // The card holds a caption and a figure on two lines. The figure is taken from the second,
        // and its unit is removed because the list spells it differently.
        Assert.Equal($"{Texts.Get("maxSpeed")} {card.Split('\n')[1].Replace("Km/H", "")}KM/H", first);
        // Makes sure the case is the intended one: bike 1 now goes faster than its own fully
        // upgraded figure.
        Assert.True((int)Data.GetMaxSpeedOn(1) > Data.GetbikeLevelById(1)!.maxSpeed, first);
        // The bike of the level reached still has speed upgrades of its own ahead.
        Assert.Equal($"{Texts.Get("bikes.upgradedSpeed")} {Data.GetbikeLevelById(3)!.maxSpeed}KM/H", game.TextOf("BikeContent/3/SpeedText"));
    }

    [Fact]
    public void ALockedBikeTellsWhatBringsItInTheListAndInTheGarage()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = 1000 });
        game.Tap("BikeListBtn");
        // Bike 3 begins at speed level 8 and the profile starts at level 2, which leaves 6
        // upgrades.
        Assert.Equal("Speed upgrades to go: 6", game.TextOf("BikeContent/3/SpeedText"));
        game.Tap("BikeListUI/Panel/UpgradeSpeedBtn");
        Assert.Equal("Speed upgrades to go: 5", game.TextOf("BikeContent/3/SpeedText"));
        game.Tap("BikeListUI/Panel/CloseBtn");

        game.Tap("ShopBtn");
        game.Tap("SelectBikeBtn");
        game.Tap("3*bike");
        Assert.Equal("Upgrade speed to bike level 3 to unlock", game.TextOf("HintSkinText"));
    }
    /// <summary>
    /// A finger down on the garage button builds the garage hidden, so that the window can paint it before the finger lifts: it
    /// must open as one built at the tap does, with the tab it was painted for, and a finger slid off must leave the lobby as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2000, 200)]
    public void AGarageReadiedUnderTheFingerOpensAsOneBuiltAtTheTap(int coins, int diamonds)
    {
        var profile = Profile.PastTutorial with { Coins = coins, Diamonds = diamonds, Stage = 3 };
        string expected;
        // The first game is disposed of before the second launches, as both are reached through
        // the same static UIManager.Instance.
        using (var direct = TestGame.Launch(profile))
        {
            // Opens the garage with no finger down beforehand, which gives the view that the
            // readied one must match.
            UIManager.Instance.OnShop();
            direct.Wait(1);
            expected = Seen(direct);
        }

        using var game = TestGame.Launch(profile);
        var button = game.Widget("ShopBtn").CanvasRect.Centre;
        var lobbyAnnounced = Display.Current.Soon.ToList();    // the race's counters
        game.Press(button);
        game.Step();
        Assert.NotNull(UIManager.Instance.ShopUI);
        var garage = UIManager.Instance.ShopUI.Node;
        // Leaves just what the press added, without the nodes the lobby had announced already.
        var announced = Display.Current.Soon.Except(lobbyAnnounced).ToList();
        Assert.Contains(garage, announced);
        // The finger is 250 units away from the button when it lifts, so the release must not
        // count as a tap.
        game.Press(button + new Vector2(0, 250));
        game.Step();
        game.Release();
        game.Wait(0.5f);
        Assert.False(garage.ActiveInScene);
        Assert.True(UIManager.Instance.MainUI.ActiveInScene);

        game.Tap("ShopBtn");
        game.Wait(1);
        Assert.Equal(expected, Seen(game));
        // Each panel announced early must be in view once the garage is open; otherwise the wrong
        // tab was painted ahead.
        Assert.All(announced.Where(page => page != garage), panel => Assert.True(panel.ActiveInScene, panel.Path));
    }

    /// <summary>The tab and page in view, the title, and each cell's badges.</summary>
    static string Seen(TestGame game)
    {
        var shop = ShopUI.Instance;
        // Single throws unless exactly one tab is shown, so two open tabs fail here. The cells
        // below are gathered from hidden tabs as well.
        var tab = shop.Tabs.Single(tab => tab.IsShown);
        var cells = shop.Tabs.SelectMany(tab => tab.Content.Children).SelectMany(page => page.Children).Select(cell =>
            $"{cell.Name}:{cell["Gou"].Active}{cell["Mask"].Active}{cell["icon_tips"].Active}{cell["UnknownBar"].Active}");
        return $"{tab.Slot} {tab.Page} {game.TextOf("TitlePanel/SkinNameText")} {UIManager.Instance.MainUI.Active} {string.Join(" ", cells)}";
    }
}
