/*
 * Plays whole races to check the balance of the game and its robustness. Career rides the races
 * and buys the upgrades, while Monkey sends random input. The seeds are fixed, and the first-stage
 * tests judge a count over ten races rather than a single result.
 */
namespace Rollcrest.Game.Tests;

/// <summary>Short versions of what tools/Rollcrest.Playtest runs at length.</summary>
public class WholeGameTests
{
    [Fact]
    public void ANewPlayerWhoRidesWellReachesTheThirdStage()
    {
        using var game = TestGame.Launch(Profile.NewPlayer);
        Tutorial.Pass(game);
        // The loop gives up after 25 races, so a career that stalls fails the assertion instead of
        // running on.
        var career = new Career(game, seed: 1);
        while (GameData.Instance.CurrentStageLevel < 3 && career.Races.Count < 25) career.Race();
        Assert.Equal(3, GameData.Instance.CurrentStageLevel);
        Assert.True(GameData.Instance.CurrentBikeLevel > 1);
    }

    /// <summary>The pace that a career has reached on the first stage.</summary>
    const int FirstStageSpeedLevel = 4, Races = 10;

    [Fact]
    public void OnTheFirstStageAPersonWhoLetsGoOnSeeingTheBikeUprightMostlyPlaces()
    {
        // RacesAt is lazy, so ToList keeps the message from riding the races again. A race without
        // a finish has a null Rank, which doesn't count as placing.
        var races = Career.RacesAt(1, FirstStageSpeedLevel, Enumerable.Range(1, Races), Person.Reactive).ToList();
        Assert.True(races.Count(race => race.Rank <= 3) >= 6, string.Join(", ", races.Select(race => race.Rank)));
    }

    [Fact]
    public void OnTheFirstStageOneWhoOnlyHoldsTheFingerDownSeldomPlaces()
    {
        var races = Career.RacesAt(1, FirstStageSpeedLevel, Enumerable.Range(1, Races), holdsStraight: true).ToList();
        Assert.True(races.Count(race => race.Rank <= 3) <= 2, string.Join(", ", races.Select(race => race.Rank)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(101)]
    public void RandomInputLosesNothingAndLeavesAWayBackToTheLobby(int seed)
    {
        using var game = TestGame.Launch(Monkey.ProfileFor(seed));
        Assert.Null(Record.Exception(() => new Monkey(game, seed).Play(15_000)));
    }
}
