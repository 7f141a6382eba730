/*
 * Starts the game with the full safe height and again with 100 canvas units cut from it, then
 * compares where the coin counter and the upgrade panel come to rest.
 */
namespace Rollcrest.Game.Tests;

public class NotchTests
{
    [Fact]
    public void ANotchLowersTheCountersButNotTheUpgradeCards()
    {
        var (flat, notched) = (HeightsWith(0), HeightsWith(100));
        Assert.Equal(flat.Coins - 70, notched.Coins, 0.1f);
        Assert.Equal(flat.Cards, notched.Cards, 0.1f);
    }

    static (float Coins, float Cards) HeightsWith(float notch)
    {
        using var game = TestGame.Start(Profile.PastTutorial);
        // Set before the main scene is awaited.
        Display.Current.SafeHeight = Display.Height * (1 - notch / Canvas.Height);
        game.WaitForMainScene();
        return (UIManager.Instance.CoinsUI.Position.Y, UIManager.Instance.UpgradePanel.Position.Y);
    }
}
