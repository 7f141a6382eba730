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
        GameData.Instance.GetLevelUpById(GameData.Instance.CurrentCoinBonusLevel)!.coinEffect = 1.5f;
        GameManager.instance.useDoubleCoin = doubled;

        UIManager.Instance.UpdateCoinsUI(change, earned);
        Assert.Equal((balance, credited), (GameData.Instance.coins, UIManager.Instance.addCoinsCount));

        game.Wait(2);
        Assert.Equal(Util.ConvertLongToShowString(balance), game.TextOf("CoinsUI"));
        Assert.False(UIManager.Instance.HasTimer("RollCoinText"));
    }
}
