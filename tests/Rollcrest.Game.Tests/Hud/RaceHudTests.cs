/*
 * Drives the race screen of a launched game and checks its gauge, flip coins, speed dial, camera,
 * rainbow hint and key count. Most tests enter through InRace, which calls the hub's GameStart
 * directly instead of tapping; the camera test launches a new player because it needs the lesson.
 * State is read from singletons, so the launch has to come first.
 */
namespace Rollcrest.Game.Tests;

public class RaceHudTests
{
    static UIManager Hub => UIManager.Instance;

    static TestGame InRace(Profile? profile = null)
    {
        var game = TestGame.Launch(profile ?? Profile.PastTutorial);
        Hub.GameStart();
        game.Step();
        return game;
    }

    [Fact]
    public void TheGaugeCyclesItsColoursWithEachHundredOfFuel()
    {
        using var game = InRace();
        var gauge = Hub.SpeedEnergyIns!;
        // The colour fits the whole hundreds modulo 3 and the fill is the remainder: 250 gives
        // colour 2 and half a bar, 19,900 gives 199 hundreds and so colour 1. Negative fuel reads
        // as empty.
        foreach (var (fuel, text, colour, fill) in new[] { (250f, "x2", 2, 0.5f), (300, "x3", 0, 0), (19_900, "MAX", 1, 0), (-4, "x0", 0, 0) })
        {
            gauge.UpdateN2o(fuel);
            Assert.Equal((text, gauge.NosSpriteList[colour], fill), (gauge.text.Text, gauge.mask.Colour, gauge.mask.Fill));
        }
    }

    [Fact]
    public void AFlipChainGrowsAndIsBankedAtTheLanding()
    {
        using var game = InRace();
        var (first, growth) = (GameData.Instance.GetBasicsByKey("转圈金币")!.value, GameData.Instance.GetBasicsByKey("转圈金币加成")!.value);
        for (var flip = 0; flip < 3; flip++) Hub.TurnCoinsAddition();
        Assert.Equal(("Flip x3", 0), (game.TextOf("FlipText"), Hub.coinsAdditions));

        Hub.TouchdownHandle();
        // Each flip is worth the one before times the growth, so three flips pay first, first ×
        // growth and first × growth², and only the touchdown banks them.
        Assert.Equal(first * (1 + growth + growth * growth), Hub.coinsAdditions, 0.01f);
        Assert.Equal($"{(int)Hub.coinsAdditions}", game.TextOf("GameCoinsUI/CoinsText"));
    }

    [Fact]
    public void TheDialSettlesOnAFullReadingAndFollowsAChangeOfBike()
    {
        using var game = InRace(Profile.PastTutorial.With("CurrentSpeedLevel", 1));
        // With road items and rivals switched off, neither can disturb the speed during the nine
        // seconds of holding.
        foreach (var item in LevelManager.instance.roadItemList) item.Active = false;
        foreach (var rival in GameManager.instance.AIList) rival.Node.Active = false;
        game.Press(TestGame.Centre);
        game.Wait(9);
        Assert.Equal("120KM/H", game.TextOf("SpeedMeter/Readout"));

        var top = int.Parse(game.TextOf("SpeedMeter/Top"));
        GameData.Instance.CurrentUseBikeId = GameData.Instance.GetbikeLevelById(3)!.bikeID;
        game.Step();
        Assert.True(int.Parse(game.TextOf("SpeedMeter/Top")) > top);
    }

    [Fact]
    public void TheCameraEndsItsSwingWhileTheLessonHoldsTime()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        game.Tap(TestGame.Centre);
        game.Wait(3);
        var camera = CameraController.instance;
        // Time is all but stopped here, so a swing that ran on scaled time would hardly have
        // moved.
        Assert.True(Time.Scale < 0.01f && game.IsShowing("guide1"));
        Assert.InRange(Vector3.Distance(camera.Node.Position, camera.player.Position + camera.cameraGamePos), 0, 1);
    }

    [Fact]
    public void TheRainbowHintHoldsTheBikeUntilAFreshTap()
    {
        using var game = InRace();
        var bike = PlayerController.instance;
        Hub.ShowRainbowTut();
        Hub.Node.FirstInTree<RainbowTut>()!.rainbow_z = 5;
        // This press stays down for three seconds and must not free the bike; the finger has to
        // lift first.
        game.Press(TestGame.Centre);
        game.Wait(3);
        Assert.True(bike.PauseFoward);

        game.Release();
        game.Step();
        game.Tap(TestGame.Centre);
        Assert.Equal((false, 1), (bike.PauseFoward, GameData.Instance.hasRainbowTut));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void GivingUpTakesBackOnlyAKeyThatFoundASlot(int held)
    {
        using var game = InRace(Profile.PastTutorial.With("keys", held));
        GameData.Instance.keys++;
        Hub.GetKey(1);
        Hub.flashIncKey();
        game.Wait(0.5f);
        // Taking the race's additions away must give the starting number again: with 1 held, a
        // counted key makes 2 - 1.
        Assert.Equal(held, GameData.Instance.keys - Hub.keyAdditions);
    }
}
