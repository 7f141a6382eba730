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
        Assert.Equal(first * (1 + growth + growth * growth), Hub.coinsAdditions, 0.01f);
        Assert.Equal($"{(int)Hub.coinsAdditions}", game.TextOf("GameCoinsUI/CoinsText"));
    }

    [Fact]
    public void TheDialSettlesOnAFullReadingAndFollowsAChangeOfBike()
    {
        using var game = InRace(Profile.PastTutorial.With("CurrentSpeedLevel", 1));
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
        Assert.Equal(held, GameData.Instance.keys - Hub.keyAdditions);
    }
}
