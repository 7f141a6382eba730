/*
 * Takes a race through a crash and checks what the page after it leads to: a revive by video,
 * giving up, or a revive that arrives too late.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class ReviveTests
{
    static TestGame Racing()
    {
        // No coins at the start, so the wallet afterwards is what the race paid.
        var game = TestGame.Launch(Profile.PastTutorial with { Stage = 2, Wins = 2, Coins = 0 });
        game.StartRace();
        return game;
    }

    [Fact]
    public void AVideoRevivesOnceARace()
    {
        using var game = Racing();
        GameConfig.instance.UnlimitedAdRevive = 0;
        game.Crash();
        game.Tap("ReviveBtn");
        game.WatchVideo();
        Assert.Equal(GameState.playing, GameManager.instance.gameState);

        // With unlimited revives off, the second crash of a race leaves only the way out; the next
        // race offers the video afresh.
        game.Crash();
        Assert.Equal(["ReturnBtn"], game.Tappable().Select(button => button.Name));
        game.Tap("ReturnBtn");
        game.GoHome();
        var report = Assert.Single(game.Phone.Journal.Records("useraction_unknown_category"));
        Assert.Equal(("0", "1", "复活按钮=1"), (report["result"], report["if_retry"], report["video_name"]));

        game.StartRace();
        game.Crash();
        Assert.True(game.CanTap("ReviveBtn"));
        Assert.False(game.IsShowing("ReturnBtn"));
    }

    /// <summary>
    /// Double coins turn 101 into 202, and a death by the panda halves that to 101. Giving up is no
    /// win, so the count stays at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 202)]
    [InlineData(true, 101)]
    public void GivingUpPaysTheRaceCoinsLessThePandasHalf(bool panda, int coins)
    {
        using var game = Racing();
        (Hub.coinsAdditions, GameManager.instance.useDoubleCoin, GameManager.instance.CompeRecord.hitPandaDeath) = (101, true, panda);
        game.Crash();
        game.Tap("NOTHANKSBtn");
        game.GoHome();
        Assert.Equal((coins, 2), (Data.coins, Data.CurrentMapWinCount));
    }

    [Fact]
    public void AReviveThatArrivesAfterGivingUpIsIgnored()
    {
        using var game = Racing();
        game.Crash();
        game.Tap("ReviveBtn");
        // Called while the video is still unwatched, so its reward reaches a race already given
        // up.
        Hub.OnNOTHANKSBtn();
        game.WatchVideo();
        Assert.NotEqual(GameState.playing, GameManager.instance.gameState);
        game.GoHome();
    }
}
