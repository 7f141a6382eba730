/*
 * Checks the coin and diamond balances together with the counters that roll toward them. The first
 * test calls UpdateCoinsUI with chosen multipliers and compares balance, credited amount and final
 * text. The second finishes a race, claims its reward and samples the counters frame by frame
 * until the lobby is back, to prove that the display never dips below the starting amount.
 */
using static Rollcrest.Game.Tests.RaceEnding;

namespace Rollcrest.Game.Tests;

public class WalletTests
{
    [Theory]
    [InlineData(30, -50, true, false, 0, -50)]
    [InlineData(0, 100, true, true, 300, 300)]
    [InlineData(0, 100, false, true, 100, 100)]
    [InlineData(0, 7, true, false, 10, 10)]
    [InlineData(2000, -500, true, true, 1000, -1000)]
    [InlineData(999_999_950, 2_000_000_000, false, false, 1_000_000_000, 2_000_000_000)]
    public void CoinsAreMultipliedAndBoundedAndTheCounterArrives(int had, int change, bool earned, bool doubled, int balance, int credited)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = had });
        // With an effect of 1.5, an earned 100 doubled gives 300, and an earned 7 gives 10.5, cut
        // to 10. A loss skips the effect but is still doubled: -500 takes 1000. Unearned coins get
        // neither. The balance stays within 0 and 1,000,000,000, while the credited amount keeps
        // its full size.
        GameData.Instance.GetLevelUpById(GameData.Instance.CurrentCoinBonusLevel)!.coinEffect = 1.5f;
        GameManager.instance.useDoubleCoin = doubled;

        UIManager.Instance.UpdateCoinsUI(change, earned);
        Assert.Equal((balance, credited), (GameData.Instance.coins, UIManager.Instance.addCoinsCount));

        game.Wait(2);
        Assert.Equal(Util.ConvertLongToShowString(balance), game.TextOf("CoinsUI"));
        Assert.False(UIManager.Instance.HasTimer("RollCoinText"));
    }

    /// <summary>The first launch's counters are written without a roll; the rewards of a result roll up from there.</summary>
    [Theory]
    [InlineData(3, 50, "ReturnMainBtn", false)]
    [InlineData(4, 0, "ReturnMainBtn", false)]
    [InlineData(3, 50, "DoubleCoinsBtn", true)]
    public void ACounterNeverShowsLessThanThePlayerHadWhileARewardCountsUp(int rank, int raceCoins, string claim, bool spendsFirst)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = 2, Wins = 1, Coins = 126, Diamonds = 15 });
        if (spendsFirst)
        {
            // A spend whose count-down is still under way when a gain starts the counter again.
            UIManager.Instance.UpdateCoinsUI(-20, true);
            game.Wait(0.15f);
            UIManager.Instance.UpdateCoinsUI(30, false);
            // The spend takes 126 to 106 and the gain leads to 136, so every sampled frame must
            // lie between these two.
            var rolled = Enumerable.Range(0, 120).Select(_ =>
            {
                game.Step();
                return Shown("CoinsUI")!.Value;
            }).ToList();
            Assert.Equal(136, rolled[^1]);
            Assert.InRange(rolled.Min(), 106, 136);
        }
        var (coins, diamonds) = (Data.coins, Data.Diamond);
        game.FinishAs(rank, coins: raceCoins, diamonds: 20);
        game.Tap(claim);
        if (claim == "DoubleCoinsBtn") game.WatchVideo();

        List<(int? Coins, int? Diamonds)> seen = [];
        for (var frame = 0; frame < 60 * 30 && !game.IsInLobby; frame++)
        {
            seen.Add((Shown("CoinsUI"), Shown("DiamondUI")));
            game.Step();
        }
        Assert.True(game.IsInLobby);
        // Frames in which a counter was hidden gave null and are dropped here. The lowest value
        // must equal the balance before the race, the last one the balance after the claim.
        var (coinsSeen, diamondsSeen) = (seen.Select(s => s.Coins).OfType<int>().ToList(), seen.Select(s => s.Diamonds).OfType<int>().ToList());
        Assert.Equal((coins, diamonds), (coinsSeen.Min(), diamondsSeen.Min()));
        Assert.Equal((Data.coins, Data.Diamond), (coinsSeen[^1], diamondsSeen[^1]));

        int? Shown(string counter) => game.Showing(counter + "/Text") is { } text ? int.Parse(text.Label().Text.Replace(",", "")) : null;
    }
}
