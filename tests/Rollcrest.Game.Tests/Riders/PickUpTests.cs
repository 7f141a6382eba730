/*
 * Places single items at a set distance from the player and checks how coins, the magnet and
 * crates behave over the next few frames.
 */
namespace Rollcrest.Game.Tests;

public sealed class PickUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each has its own game, closed by Dispose.
    /// </summary>
    readonly TestGame game = TestGame.Launch(Profile.PastTutorial);

    static PlayerController Player => PlayerController.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACoinPaysOnceRetiresOnItsSixtySecondFrameAndComesBackWhole()
    {
        var coin = Place("land_15", ahead: 10);
        var pickUp = coin.FirstInTree<coinAudio>()!;
        pickUp.pick(3, false);
        pickUp.pick(3, false);
        Assert.Equal(3, Player.coin_collected);

        // The coin outlasts 61 frames and goes on the 62nd. Switching it on again must undo the
        // pick-up, so that it can pay once more: 3 and 1 make 4.
        game.Step(61);
        Assert.True(coin.Active);
        game.Step();
        Assert.False(coin.Active);

        coin.Active = true;
        Assert.Equal((Vector3.One, Vector3.Zero, false), (pickUp.Node.Scale, pickUp.Node.LocalPosition, pickUp.sound!.Active));
        Player.RainbowMode = true;
        pickUp.pick(1, true);
        Assert.Equal((4, 1), (Player.coin_collected, GameManager.instance.CompeRecord.rainbowCoin));
    }

    /// <summary>
    /// The coin is drawn from 4.9 but not from 8; land_17 stays put even at 4.
    /// </summary>
    [Theory]
    [InlineData("land_15", 4.9f, true)]
    [InlineData("land_15", 8, false)]
    [InlineData("land_17", 4, false)]
    public void TheMagnetDrawsOnlyNearCoins(string name, float ahead, bool drawn)
    {
        var item = Place(name, ahead);
        var start = item.Position;
        (GameManager.instance.gameState, GameManager.instance.useMagnet) = (GameState.playing, true);
        game.Step(4);
        Assert.Equal(drawn, item.Position != start);
    }

    /// <summary>
    /// A negative distance is behind the player; the limit lies between 6.9 and 7.5.
    /// </summary>
    [Theory]
    [InlineData(-7.5f, false)]
    [InlineData(-6.9f, true)]
    public void ACrateIsPutAwayOnceWellBehind(float ahead, bool stays)
    {
        var crate = Place("land_103", ahead);
        game.Step(2);
        Assert.Equal(stays, crate.Active);
    }

    static Node Place(string name, float ahead) => Assets.Template(name)!.Spawn(Player.Node.Position + new Vector3(0, 0, ahead), Quaternion.Identity);
}
