/*
 * Checks buying bike upgrades in the lobby with coins or a video, through the cards and through
 * UIManager's own methods. Each test sets levels and money, presses, and compares the resulting
 * levels in GameData with what the cards show or allow.
 */
namespace Rollcrest.Game.Tests;

public class UpgradeTests
{
    static GameData Data => GameData.Instance;

    [Fact]
    public void TheGuideLendsTheSpeedCardUntilItIsBought()
    {
        using var game = TestGame.Launch(Profile.PastTutorial.With("CurrentSpeedLevel", 1) with { Coins = 5000 });
        // Read before the guide moves the card and the purchase raises the level; the assertions
        // compare against both.
        var (price, home) = (Upgrade.Speed.Price, game.Widget("UpgradeSpeedBtn").Position);
        UIManager.Instance.UpgradeBikeGuide();
        UIManager.Instance.RefreshUpgradeBtnState();
        Assert.False(game.CanTap("StartBtn"));

        game.Tap("UpgradeSpeedBtn");
        Assert.Equal((2, 5000 - price), (Data.CurrentSpeedLevel, Data.coins));
        Assert.Equal(home, game.Widget("UpgradePanel/UpgradeSpeedBtn").Position);
        Assert.True(game.CanTap("StartBtn"));
    }

    [Fact]
    public void EnoughSpeedUpgradesRaiseTheBikeLevel()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = 1_000_000 });
        while (Data.CurrentSpeedLevel < UIManager.Instance.needStageNum()) game.Tap("UpgradeSpeedBtn");
        Assert.Equal(1, Data.CurrentBikeLevel);
        game.Tap("UpgradeSpeedBtn");
        Assert.Equal(2, Data.CurrentBikeLevel);
    }

    [Fact]
    public void AVideoPaysForAnOfferedUpgradeButNeverPastTheTop()
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Coins = 0 });
        // The first row without a positive price marks the top level. Starting one below it, the
        // first press reaches the top and the second must neither raise the level nor add to the
        // saved count of video upgrades.
        var top = Data.LevelUp.Entities.First(row => row.velocityPrice <= 0).level;
        (Data.CurrentVelocityLevel, Data.ADSwitch) = (top - 1, true);
        for (var press = 0; press < 2; press++)
        {
            UIManager.Instance.curADType = EnumUpgradeType.velocityChangeLerp;
            UIManager.Instance.OnUpgradeVelocityBtn();
        }
        game.Wait(1.1f);

        Assert.Equal((top, 1), (Data.CurrentVelocityLevel, game.Saved.Int("AdUpgradeCount")));
        Assert.Equal("MAX", game.TextOf("UpgradeVelocityBtn/NeedCoinText"));
        Assert.False(game.CanTap("UpgradeVelocityBtn"));
    }
}
