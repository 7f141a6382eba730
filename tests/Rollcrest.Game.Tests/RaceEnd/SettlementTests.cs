/*
 * Checks that a finished race pays its coins and diamonds and counts its win once, whichever
 * button is tapped and whenever the game is closed or killed. A test launches a game from a
 * profile, ends a race through FinishAs or ArrivalsEnd, acts on the page that follows, and reads
 * Data on the way, in the lobby or after a relaunch. Rank, coins and diamonds must be set before
 * ArrivalsEnd, which settles the race from them. Further tests follow what surrounds the payment:
 * rating, ads, clearing a stage and handing back a trial rider.
 */
using Rollcrest.Content;
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class SettlementTests
{
    /// <summary>
    /// The wallet is empty, so Data.coins afterwards is the pay itself. Bonus level 5 is the x120%
    /// of the result page, on which the expected amounts rest: 57 race coins become 68.4, paid
    /// alone as 68.
    /// </summary>
    static readonly Profile Rider = (Profile.PastTutorial with { Stage = 2, Wins = 1, Coins = 0, Diamonds = 0 }).With("CurrentCoinBonusLevel", 5);

    /// <summary>
    /// Third place adds a prize of 200 to the 68.4 race coins, so the plain claim pays 268. The
    /// video triples the sum before its fraction is dropped: 268.4 times 3 is 805.2, paid as 805,
    /// where tripling a rounded 268 would give 804.
    /// </summary>
    [Theory]
    [InlineData("ReturnMainBtn", 268)]
    [InlineData("DoubleCoinsBtn", 805)]
    public void ThirdPlacePaysOnceWhateverIsClickedOrRefocused(string button, int coins)
    {
        using var game = TestGame.Launch(Rider);
        game.FinishAs(3, coins: 57, diamonds: 2);
        Assert.Equal(("x120%", 16), (game.TextOf("CoinBonusText"), Hub.ScrollViewContent.Children.Count));

        game.Tap(button);
        if (button == "DoubleCoinsBtn") game.WatchVideo();
        // Losing and regaining focus after the claim must neither pay again nor bring the buttons
        // back.
        game.World.SetFocused(false);
        game.World.SetFocused(true);
        Assert.False(game.CanTap("ReturnMainBtn") || game.CanTap("DoubleCoinsBtn"));
        // Calls the handler directly, as the button can no longer be tapped: the settlement itself
        // has to refuse a second claim, not just the page.
        Hub.OnReturnMainBtn();
        game.GoHome();

        Assert.Equal((coins, 2, 2), (Data.coins, Data.Diamond, Data.CurrentMapWinCount));
        var report = Assert.Single(game.Phone.Journal.Records("useraction_unknown_category"));
        Assert.Equal(("2-2", "3", $"{coins}"), (report["current_stage"], report["stage_rank"], report["coins"]));
    }

    /// <summary>Ways a game ends while the result page shows: closed, or killed once its last save has reached the disk.</summary>
    public enum Ending { Closed, Killed }

    /// <summary>
    /// A null button means that nothing was claimed, yet the race is still paid and its win
    /// counted, from 1 to 2. VideoClose is not a button: it stands for tapping DoubleCoinsBtn and
    /// closing the video early, which leaves the plain 268.
    /// </summary>
    [Theory]
    [InlineData(null, Ending.Closed, 268)]
    [InlineData(null, Ending.Killed, 268)]
    [InlineData("ReturnMainBtn", Ending.Closed, 268)]
    [InlineData("ReturnMainBtn", Ending.Killed, 268)]
    [InlineData("DoubleCoinsBtn", Ending.Closed, 805)]
    [InlineData("DoubleCoinsBtn", Ending.Killed, 805)]
    [InlineData("VideoClose", Ending.Killed, 268)]
    public void ARaceIsPaidOnceHoweverTheGameEndsOnItsResultPage(string? tapped, Ending ending, int coins)
    {
        using var game = TestGame.Launch(Rider);
        game.FinishAs(3, coins: 57, diamonds: 2);
        if (tapped is not null) game.Tap(tapped == "ReturnMainBtn" ? tapped : "DoubleCoinsBtn");
        if (tapped == "DoubleCoinsBtn") game.WatchVideo();
        if (tapped == "VideoClose") game.CloseVideo();
        // Still on the page, within the second before the way home begins.
        Assert.True(game.IsShowing("ResultUI"));
        // A kill keeps only what has reached the disk, so a claim must be written before the game
        // ends, or the 805 cases would hang on timing.
        game.Step(2);
        game.World.Preferences.WaitUntilWritten();
        game.Step();

        if (ending == Ending.Killed) game.KillAndRelaunch();
        else game.Relaunch();
        Assert.Equal((coins, 2, 2), (Data.coins, Data.Diamond, Data.CurrentMapWinCount));
        Assert.Equal(Util.ConvertLongToShowString(coins), game.TextOf("CoinsUI"));
        // The first launch may have settled an unclaimed race. A kill after it shows that the
        // payment was saved together with the fact that nothing is owed any more.
        game.Wait(3);
        game.KillAndRelaunch();
        Assert.Equal((coins, 2), (Data.coins, Data.Diamond));
    }

    /// <summary>
    /// Takes the bonus levels from the game's own table, so a changed table changes the cases: six
    /// for each level whose bonus lies from 1 to 1.5, three raw amounts with and without double
    /// coins.
    /// </summary>
    public static TheoryData<int, bool, float> CoinBonusesAndRaceCoins()
    {
        var cases = new TheoryData<int, bool, float>();
        foreach (var row in BuiltInTables.Load<LevelUp>().Entities.Where(row => row.coinEffect is >= 1 and <= 1.5f))
        {
            // Fractions of a coin just short of a whole one after the bonus, and a whole amount that a float bonus cuts short.
            foreach (var doubled in new[] { false, true })
                foreach (var raw in new[] { 260.98f, 284.8f, 20f }) cases.Add(row.level, doubled, raw);
        }
        return cases;
    }

    /// <summary>The result row and the podium prize add up to what collecting pays, whatever the coin bonus and double coins.</summary>
    [Theory]
    [MemberData(nameof(CoinBonusesAndRaceCoins))]
    public void TheResultRowShowsWhatCollectingPays(int coinBonusLevel, bool doubled, float raceCoins)
    {
        using var game = TestGame.Launch(Rider.With("CurrentCoinBonusLevel", coinBonusLevel));
        game.StartRace();
        GameManager.instance.useDoubleCoin = doubled;
        (GameManager.instance.PlayerRank, Hub.coinsAdditions) = (3, raceCoins);
        GameManager.instance.ArrivalsEnd();
        game.Wait(6);
        // Rank 3 puts the player's row at index 2. The row shows race coins and prize as two whole
        // numbers, while collecting pays one sum, so cutting fractions differently in the two
        // places would leave them a coin apart.
        var row = Hub.ScrollViewContent.Children[2];
        var shown = int.Parse(row.Get<Label>("CoinsText").Text) + int.Parse(row.Get<Label>("MyInfo/PassRewardText").Text);

        game.Tap("ReturnMainBtn");
        Assert.Equal((shown, $"Lv.{Data.CurrentBikeLevel}"), (Data.coins, row.Get<Label>("BikeLevleText").Text));
    }

    /// <summary>
    /// Coins earned just before the line, a kill's that follow its hint and the flips of a jump that the line cut short, are
    /// the race's: held at the finish, shown on the row and paid by collecting alike.
    /// </summary>
    [Theory]
    [InlineData("kill")]
    [InlineData("flips")]
    public void CoinsEarnedJustBeforeTheLineAreHeldShownAndPaidAlike(string earned)
    {
        using var game = TestGame.Launch(Rider);
        game.StartRace();
        Hub.coinsAdditions = 57;
        if (earned == "kill") Hub.PlayerKillOnce();
        else for (var flip = 0; flip < 3; flip++) Hub.TurnCoinsAddition();
        game.Wait(0.3f);
        GameManager.instance.PlayerRank = 3;
        GameManager.instance.ArrivalsEnd();
        // Read before another frame runs: the amount held must already include the late coins, or
        // a kill right at the line would lose them.
        var held = Data.UnclaimedRaceCoins;
        game.Wait(6);
        var row = Hub.ScrollViewContent.Children[2];
        var shown = int.Parse(row.Get<Label>("CoinsText").Text) + int.Parse(row.Get<Label>("MyInfo/PassRewardText").Text);

        game.Tap("ReturnMainBtn");
        // The 57 coins alone come to 268, so only a larger sum proves that the kill or the flips
        // were counted. The equality below would also hold if all three amounts had missed them.
        Assert.True(held > 268, $"{held} coins held, no more than the 57 raw coins before the {earned} bring");
        Assert.Equal((held, held), (shown, Data.coins));
    }

    /// <summary>
    /// From the finish line to the lobby, a kill at any moment, and the two launches after it, give the race's pay once and
    /// its win once: a race paid but not counted would be ridden and paid again. The stage's last race is its reward race,
    /// whose win clears the stage.
    /// </summary>
    [Theory]
    [InlineData(0.1f, null, 1, 268, 2, 2)]
    [InlineData(2, null, 1, 268, 2, 2)]
    [InlineData(4, null, 1, 268, 2, 2)]
    [InlineData(6, "ReturnMainBtn", 1, 268, 2, 2)]
    [InlineData(6, "DoubleCoinsBtn", 1, 805, 2, 2)]
    [InlineData(0.1f, null, 3, 68, 3, 0)]
    [InlineData(1, "doubleBtn", 3, 205, 3, 0)]
    public void AKillAtAnyMomentFromTheFinishLineOnPaysTheRaceAndCountsItsWinOnce(
        float seconds, string? tapped, int wins, int coins, int stage, int winsAfter)
    {
        // With 1 win this is an ordinary race with a prize of 200. With 3 it is the reward race,
        // which has no podium prize: 68.4 pays 68, or 205 when tripled, and stage 2 gives way to
        // stage 3 with no wins.
        using var game = TestGame.Launch(Rider with { Wins = wins });
        game.StartRace();
        (GameManager.instance.PlayerRank, Hub.coinsAdditions, Hub.diamondCollect) = (3, 57, 2);
        GameManager.instance.ArrivalsEnd();
        game.Wait(seconds);
        if (tapped is not null)
        {
            game.Tap(tapped);
            // The video is left on its last page, not closed, and the tripled pay is expected all
            // the same.
            if (tapped != "ReturnMainBtn") game.WatchVideoToItsLastPage();
        }
        // The save is written off the game's thread: the kill lands once a write already under way has ended.
        game.Step(2);
        game.World.Preferences.WaitUntilWritten();
        game.Step();

        // The first launch may still have to pay what the kill left owing; the second must find
        // nothing more to pay or count.
        for (var launch = 0; launch < 2; launch++)
        {
            game.KillAndRelaunch();
            Assert.Equal((coins, 2, stage, winsAfter), (Data.coins, Data.Diamond, Data.CurrentStageLevel, Data.CurrentMapWinCount));
            game.Wait(3);
        }
    }

    /// <summary>
    /// Relaunching from the end panel leaves isNoviceGuide at 1, so the guide race can be ridden
    /// again. The first ride brings the wallet to 26, and the second has to leave it there.
    /// </summary>
    [Fact]
    public void TheGuideRacePaysOnceThoughAGameClosedOnItsEndPageRidesItAgain()
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Coins = 0 });
        for (var ride = 0; ride < 2; ride++)
        {
            Hub.GameStart();
            Hub.coinsAdditions = 26;
            GameManager.instance.ArrivalsEnd();
            game.Wait(1);
            // The end panel shows what this ride pays.
            Assert.Equal(ride == 0 ? "26" : "0", GameManager.instance.TutEnd.Get<Label>("Middle/coin").Text);
            game.Relaunch();
            Assert.Equal((26, 1), (Data.coins, Data.isNoviceGuide));
        }
    }

    [Fact]
    public void TriplingTheLargestPodiumPrizeATableMayHoldFillsTheWalletRatherThanEmptyingIt()
    {
        // Starting from 500 coins, a tripled prize that wrapped round to a negative number would
        // show as a loss. The wallet must stop at exactly MostCoins, and the diamonds are paid as
        // usual.
        using var game = TestGame.Launch(Rider with { Coins = 500 });
        // As much as a downloaded stage table may promise, which three times over no longer fits an int.
        Data.GetStageById(Data.CurrentStageLevel)!.clearReward = UIManager.MostCoins;
        game.FinishAs(3, coins: 57, diamonds: 2);
        game.Tap("DoubleCoinsBtn");
        game.WatchVideo();
        game.GoHome();
        Assert.Equal((UIManager.MostCoins, 2), (Data.coins, Data.Diamond));
    }

    [Fact]
    public void ARaceKilledOnTheRatePageBeforeItsResultIsPaidAtTheNextLaunch()
    {
        // An unrated player with MustRate on gets the rate page ahead of the result page, so the
        // kill comes before anything could be claimed.
        using var game = TestGame.Launch(Rider.With("IsRated", 0));
        (DebugConfig.instance.MustRate, GameConfig.instance.rateSwitch) = (true, 0);
        game.FinishAs(3, coins: 57, diamonds: 2);
        Assert.True(game.CanTap("RateBtn"));
        // The save is written off the game's thread: a kill lands once the page has stood for a moment.
        game.Step();
        game.World.Preferences.WaitUntilWritten();
        game.KillAndRelaunch();
        Assert.Equal((268, 2), (Data.coins, Data.Diamond));
    }

    /// <summary>
    /// Ninth place has no podium prize, so the plain claim is 50 times 1.2, or 60, on either page.
    /// The wins choose the page: 1 leads to the result page, 3 to the reward race's own page with
    /// its own two buttons.
    /// </summary>
    [Theory]
    [InlineData(1, "DoubleCoinsBtn", "ReturnMainBtn")]
    [InlineData(3, "doubleBtn", "collectBtn")]
    public void ACancelledVideoPaysNothingAndLeavesThePlainClaim(int wins, string triple, string claim)
    {
        using var game = TestGame.Launch(Rider with { Wins = wins });
        game.FinishAs(9, coins: 50);
        game.Tap(triple);
        // The plain claim is out of reach while the video is open, so that one race cannot be
        // claimed both ways.
        Assert.False(game.CanTap(claim));
        game.CloseVideo();
        Assert.Equal(0, Data.coins);

        game.Tap(claim, waitAtMost: 6);
        game.GoHome();
        Assert.Equal(60, Data.coins);
    }

    /// <summary>
    /// Rank 4 is not a win, so these five races give four. The race after them is the reward race,
    /// which clears the stage even from sixteenth place and starts the next one at 0 wins.
    /// </summary>
    [Fact]
    public void FourWinsAndTheRewardRaceClearTheFirstStage()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        foreach (var rank in new[] { 1, 4, 2, 3, 1 })
        {
            game.FinishAs(rank);
            game.Tap("ReturnMainBtn");
            game.GoHome();
        }
        Assert.Equal((1, 4), (Data.CurrentStageLevel, Data.CurrentMapWinCount));

        game.FinishAs(16);
        game.Tap("collectBtn");
        Assert.Contains(game.GoHome(), page => page.Contains("UnlockSceneUI"));
        game.Relaunch();
        Assert.Equal((2, 0), (Data.CurrentStageLevel, Data.CurrentMapWinCount));
    }

    [Fact]
    public void TheLastStageRepeats()
    {
        var last = BuiltInTables.Load<stage>().Entities[^1];
        // One win short of mapWinCount makes the next race the reward race. With no stage after
        // the last, the same one begins again at 0 wins. The pay is 30 times 1.2, tripled: 108.
        using var game = TestGame.Launch(Rider with { Stage = last.mapId, Wins = last.mapWinCount - 1 });
        game.FinishAs(1, coins: 30);
        game.Tap("doubleBtn");
        game.WatchVideo();
        game.GoHome();
        game.Relaunch();
        Assert.Equal((last.mapId, 0, 108), (Data.CurrentStageLevel, Data.CurrentMapWinCount, Data.coins));
    }

    [Theory]
    [InlineData("qorvantis", "normal")]
    [InlineData("qorvantis", "noFill")]
    [InlineData("qorvantis", "playError")]
    [InlineData("some-store", "normal")]
    [InlineData("some-store", "noFill")]
    [InlineData("some-store", "playError")]
    public void TheLobbyComesBackHoweverTheInterstitialGoes(string channel, string ads)
    {
        var profile = Rider with { Settings = $$"""{ "channel": "{{channel}}", "ads": "{{ads}}" }""" };
        using var game = TestGame.Launch(profile.With("newPlayerDiscountDuration", 0));
        game.FinishAs(5);
        Data.interstitalPlayInterval = 9999;
        game.Tap("ReturnMainBtn");
        game.GoHome();
        // Reaching the lobby is not enough: a race that starts from it shows that the ad left
        // nothing blocking the game.
        game.StartRace();
        Assert.Equal(GameState.playing, GameManager.instance.gameState);
    }

    /// <summary>
    /// Rating sets IsRated and sends one intent to the phone, while closing does neither, so one
    /// number serves for both checks. Either way the result page must follow.
    /// </summary>
    [Theory]
    [InlineData("RateBtn", 1)]
    [InlineData("CloseBtn", 0)]
    public void TheRatePageLeadsOnToTheResult(string button, int rated)
    {
        using var game = TestGame.Launch(Rider.With("IsRated", 0));
        (DebugConfig.instance.MustRate, GameConfig.instance.rateSwitch) = (true, 0);
        game.FinishAs(5);
        game.Tap(button);
        game.Wait(6);
        Assert.True(game.CanTap("ReturnMainBtn"));
        Assert.Equal((rated, rated), (Data.IsRated, game.Phone.Journal.Of("intent").Count()));
    }

    /// <summary>
    /// The guide race pays its 40 coins at the finish, so the way out through its end page must add
    /// none.
    /// </summary>
    [Fact]
    public void LeavingTheGuideRaceDoesNotPayItsCoinsAgain()
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Coins = 0 });
        Hub.GameStart();
        Hub.coinsAdditions = 40;
        GameManager.instance.ArrivalsEnd();
        game.Tap("ReturnMainBtn");
        game.Tap("TryBtn");
        game.WaitUntil(() => GameManager.instance.IsMainPageOpened);
        Assert.Equal(40, Data.coins);
        Assert.Equal("0-0", Assert.Single(game.Phone.Journal.Records("useraction_unknown_category"))["current_stage"]);
    }

    /// <summary>
    /// The wallet is 10 short of the limit and the race earns 40, so 30 are dropped. No frame runs
    /// before the check, because the guide race pays within ArrivalsEnd.
    /// </summary>
    [Fact]
    public void TheGuideRacePaysNoCoinsPastTheMostAPlayerCanHold()
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Coins = UIManager.MostCoins - 10 });
        Hub.GameStart();
        Hub.coinsAdditions = 40;
        GameManager.instance.ArrivalsEnd();
        Assert.Equal(UIManager.MostCoins, Data.coins);
    }

    [Fact]
    public void TheStageClearPagePaysOnceAndLeadsHome()
    {
        using var game = TestGame.Launch(Rider);
        game.StartRace();
        // Switches the page on directly, in the middle of a race. Its claim is worth 200, and the
        // second tap must add nothing.
        Hub.Node["UIUpgraeLevelPage"].Active = true;
        game.Tap("ClaimBtn");
        game.Tap("ClaimBtn");
        game.WaitUntil(() => game.IsShowing("OverMask"));
        Assert.Equal(200, Data.coins);
        game.GoHome();
    }

    [Fact]
    public void ATrialRiderIsTakenBackAfterItsRace()
    {
        // Rider 12 is on trial and 11 is the one to go back to. Both are set before the race, so
        // that its end finds a trial to undo.
        using var game = TestGame.Launch(Rider);
        (Data.TryBeforeRiderSkinId, Data.CurrentUseRiderId) = (11, 12);
        game.FinishAs(5);
        game.Tap("ReturnMainBtn");
        game.GoHome();
        Assert.Equal(11, Data.CurrentUseRiderId);
    }
}
