namespace Rollcrest.Game.Tests;

/// <summary>Short versions of what tools/Rollcrest.Playtest runs at length.</summary>
public class WholeGameTests
{
    [Fact]
    public void ANewPlayerWhoRidesWellReachesTheThirdStage()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        Tutorial.Pass(game);
        var career = new Career(game, seed: 1);
        while (GameData.Instance.CurrentStageLevel < 3 && career.Races.Count < 25) career.Race();
        Assert.Equal(3, GameData.Instance.CurrentStageLevel);
        Assert.True(GameData.Instance.CurrentBikeLevel > 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RandomInputLosesNothingAndLeavesAWayBackToTheLobby(int seed)
    {
        using var game = TestGame.Launch(Monkey.ProfileFor(seed));
        Assert.Null(Record.Exception(() => new Monkey(game, seed).Play(15_000)));
    }
}
