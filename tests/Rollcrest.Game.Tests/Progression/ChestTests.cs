/*
 * Checks what the prize boxes pay: the chest picked up on the track, the nine chests opened with
 * keys, and the timed gift after a race. FinishWithChest brings a race to the opened box, and
 * Watch plays a button's video to its end. Balances are compared with the configured amounts, or
 * with those read just before the prize, so that the race's own pay stays out. One test also kills
 * the game at several points of the box's page to see that nothing is lost or paid twice.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class ChestTests
{
    static void FinishWithChest(TestGame game)
    {
        game.StartRace();
        // Placed four units ahead of the player, so that holding the screen rides into it within
        // the three seconds allowed below.
        Assets.Template("land_16")!.Spawn(PlayerController.instance.Node.Position + Vector3.UnitZ * 4, Quaternion.Identity);
        game.Press(TestGame.Centre);
        game.WaitUntil(() => PlayerController.instance.luckyBox, 3);
        game.Release();
        // Ends the race by a direct call, which saves riding to the finish; the box's page
        // follows.
        GameManager.instance.ArrivalsEnd();
        game.Tap("GiftPage", waitAtMost: 12);
    }

    static void Watch(TestGame game, string button)
    {
        game.Tap(button);
        game.WatchVideo();
    }

    [Theory]
    [InlineData(1, "ResultUI")]
    [InlineData(4, "TutEnd")]
    public void AChestOnTheTrackPaysItsDiamondsAndLeadsOnToTheLobby(int wins, string nextPage)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Wins = wins });
        FinishWithChest(game);
        game.Tap("LuckyBox/ButtonPage/Nothx", waitAtMost: 4);
        // Turning down the videos still pays the first box.
        Assert.Equal(GameConfig.instance.MapChestFirstDiamonds, Data.Diamond);
        game.WaitUntil(() => game.IsShowing(nextPage), 3);
        game.GoHome();
    }

    [Fact]
    public void TwoVideosAddABoxOfCoinsAndDoubleBoth()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = 0 });
        FinishWithChest(game);
        Watch(game, "AgainBtn");
        // The first video brings a second box, which has to be opened before both can be doubled.
        game.Tap("GiftPage");
        Watch(game, "DoubleBtn");
        game.Tap("ButtonPage/CollectBtn");
        // A second tap on the same point, as from a quick finger, must not pay again.
        game.Tap(game.Widget("ButtonPage/CollectBtn").CanvasRect.Centre);
        Assert.Equal(2 * GameConfig.instance.MapChestFirstDiamonds, Data.Diamond);
        Assert.Contains(Data.coins / 2, GameConfig.instance.MapChestRandomCoins);
    }

    /// <summary>
    /// The box's prize is the player's from its draw, and each video's share from the moment the video earns it: a kill on
    /// the box's page, on a video's last page or after Collect, and the two launches after it, pay the race and the box
    /// once. The race pays 268 coins and 2 diamonds, the first box 25 diamonds and the extra box 30 coins, 36 with the bonus.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 268, 27)]
    [InlineData(new[] { "DoubleBtn" }, 268, 52)]
    [InlineData(new[] { "AgainBtn" }, 304, 27)]
    [InlineData(new[] { "AgainBtn", "GiftPage", "DoubleBtn" }, 340, 52)]
    [InlineData(new[] { "Nothx" }, 268, 27)]
    [InlineData(new[] { "DoubleBtn", "CollectBtn" }, 268, 52)]
    [InlineData(new[] { "AgainBtn", "GiftPage", "DoubleBtn", "CollectBtn" }, 340, 52)]
    public void AKillOnTheBoxOrItsVideosPaysTheBoxOnce(string[] taps, int coins, int diamonds)
    {
        // The expected sums follow from the parts: 268 + 36 = 304 coins with the extra box, 268 +
        // 2 × 36 = 340 with both doubled; 2 + 25 = 27 diamonds, and 2 + 2 × 25 = 52 doubled.
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = 2, Wins = 1, Coins = 0, Diamonds = 0 }).With("CurrentCoinBonusLevel", 5));
        game.StartRace();
        // A single entry to draw from makes the extra box's coins certain.
        GameConfig.instance.MapChestRandomCoins = [30];
        PlayerController.instance.luckyBox = true;
        (GameManager.instance.PlayerRank, Hub.coinsAdditions, Hub.diamondCollect) = (3, 57, 2);
        GameManager.instance.ArrivalsEnd();
        game.Tap("GiftPage", waitAtMost: 12);
        game.WaitUntil(() => game.CanTap("LuckyBox/ButtonPage/Nothx"), 4);
        for (var step = 0; step < taps.Length; step++)
        {
            game.Tap(taps[step] == "GiftPage" ? "GiftPage" : $"LuckyBox/ButtonPage/{taps[step]}", waitAtMost: 4);
            if (taps[step] is not ("DoubleBtn" or "AgainBtn")) continue;
            // When the video is the last step it is left on its last page, so the kill comes after
            // the share is earned but before the player returns to the box.
            if (step == taps.Length - 1) game.WatchVideoToItsLastPage();
            else game.WatchVideo();
        }
        // The save is written off the game's thread: the kill lands once a write already under way has ended.
        game.Step(2);
        game.World.Preferences.WaitUntilWritten();
        game.Step();

        // The second launch shows whether the first one cleared what it had settled, or would pay
        // it once more.
        for (var launch = 0; launch < 2; launch++)
        {
            game.KillAndRelaunch();
            // One win in the profile and this race make 2, so the race is not counted again
            // either.
            Assert.Equal((coins, diamonds, 2), (Data.coins, Data.Diamond, Data.CurrentMapWinCount));
            game.Wait(3);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeKeysAndTwoVideosOpenAllNineChests(bool ownsEverything)
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Coins = 0 }).With("keys", 3));
        if (ownsEverything) Data.ItemDataBase.Entities.ForEach(item => Data.AddSkin(item.itemID));
        game.FinishAs(rank: 9);
        game.GoHome(until: "KeyOpenChest");
        var (coins, owned) = (Data.coins, Data.HaveSkinList.Count);
        for (var id = 0; id < KeyOpenChest.ChestCount; id++)
        {
            // Three keys open chests 0 to 2. Each video brings three more, for 3 to 5 and for 6 to
            // 8.
            if (id is 3 or 6) Watch(game, "watch_btn");
            game.Tap($"grid/chest{id}");
            // The third chest holds the item; a player who owns everything gains none.
            if (id == 2) Assert.Equal(owned + (ownsEverything ? 0 : 1), Data.HaveSkinList.Count);
        }

        // Once all nine are open, the coins gained must equal the gold rows of the table added
        // together, whatever order they were drawn in.
        Assert.Equal(Data.KeysRewardDataBase.Entities.Where(row => row.type == "gold").Sum(row => int.Parse(row.value)), Data.coins - coins);
        game.GoHome();
        Assert.Equal((0, 1), (Data.keys, Data.openChest));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLimitedGiftComesAfterARaceAndGivesAnItemOrElseDiamonds(bool ownsEverything)
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        if (ownsEverything) Data.ItemDataBase.Entities.ForEach(item => Data.AddSkin(item.itemID));
        // The gift has a waiting time, so the clock moves on before the race that brings it up.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.FinishAs(rank: 9);
        game.GoHome();
        // Read after the race has paid, so that the differences below hold the gift alone.
        var (owned, diamonds) = (Data.HaveSkinList.Count, Data.Diamond);
        game.Tap("LimitRewardBtn");
        Watch(game, "LookAD");
        game.Wait(1);

        Assert.Equal(ownsEverything ? (0, GameConfig.instance.LimitRewardDiamonds) : (1, 0), (Data.HaveSkinList.Count - owned, Data.Diamond - diamonds));
        Assert.False(game.IsShowing("LimitRewardBtn"));
    }
}
