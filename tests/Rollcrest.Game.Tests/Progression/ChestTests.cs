using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class ChestTests
{
    static void FinishWithChest(TestGame game)
    {
        game.StartRace();
        Assets.Template("land_16")!.Spawn(PlayerController.instance.Node.Position + Vector3.UnitZ * 4, Quaternion.Identity);
        game.Press(TestGame.Centre);
        game.WaitUntil(() => PlayerController.instance.luckyBox, 3);
        game.Release();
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
        game.Tap("GiftPage");
        Watch(game, "DoubleBtn");
        game.Tap("ButtonPage/CollectBtn");
        game.Tap(game.Widget("ButtonPage/CollectBtn").CanvasRect.Centre);
        Assert.Equal(2 * GameConfig.instance.MapChestFirstDiamonds, Data.Diamond);
        Assert.Contains(Data.coins / 2, GameConfig.instance.MapChestRandomCoins);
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
            if (id is 3 or 6) Watch(game, "watch_btn");
            game.Tap($"grid/chest{id}");
            if (id == 2) Assert.Equal(owned + (ownsEverything ? 0 : 1), Data.HaveSkinList.Count);
        }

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
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.FinishAs(rank: 9);
        game.GoHome();
        var (owned, diamonds) = (Data.HaveSkinList.Count, Data.Diamond);
        game.Tap("LimitRewardBtn");
        Watch(game, "LookAD");
        game.Wait(1);

        Assert.Equal(ownsEverything ? (0, GameConfig.instance.LimitRewardDiamonds) : (1, 0), (Data.HaveSkinList.Count - owned, Data.Diamond - diamonds));
        Assert.False(game.IsShowing("LimitRewardBtn"));
    }
}
