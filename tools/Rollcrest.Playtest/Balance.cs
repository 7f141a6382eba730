namespace Rollcrest.Playtest;

/// <summary>How each stage goes for a good rider, and for one who only holds the finger down.</summary>
static class Balance
{
    const int MostRaces = 400, StraightRaces = 4;

    public static void Print(int firstSeed, int players)
    {
        var races = Enumerable.Range(firstSeed, players).SelectMany(PlayThrough).ToList();
        Console.WriteLine("stage  races  top three  given up  seconds  crashes  stuck  speed level  upgrades a race  top three holding straight");
        foreach (var stage in races.GroupBy(race => race.Stage))
        {
            var rivalled = stage.Where(race => !race.IsReward).ToList();
            var seconds = rivalled.Where(race => race.Rank is not null).Select(race => race.Seconds).ToList();
            var level = (int)stage.Average(race => race.SpeedLevel);
            Console.WriteLine($"{stage.Key,5} {(float)stage.Count() / players,6:0.0} {TopThree(rivalled),10:0%} {rivalled.Average(race => race.Rank is null ? 1 : 0),9:0%} "
                + $"{seconds.Min(),5:0}-{seconds.Max():0} {rivalled.Average(race => race.Crashes),8:0.00} {stage.Sum(race => race.StuckCrashes),6} {level,12} "
                + $"{stage.Average(race => race.Upgrades),16:0.00} {TopThree(HoldStraight(stage.Key, level, firstSeed)),27:0%}");
        }
    }

    static double TopThree(IEnumerable<RaceLog> races) => races.Average(race => race.Rank <= 3 ? 1 : 0);

    static List<RaceLog> PlayThrough(int seed)
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Seed = seed });
        Tutorial.Pass(game);
        var career = new Career(game, seed);
        var lastStage = GameData.Instance.StageDataBase.Entities.Count;
        while (career.Race() is var race && !(race.Stage == lastStage && race.IsReward))
        {
            if (career.Races.Count == MostRaces) throw new InvalidOperationException($"Still on stage {race.Stage} after {MostRaces} races.");
        }
        return career.Races;
    }

    static IEnumerable<RaceLog> HoldStraight(int stage, int speedLevel, int firstSeed) => Enumerable.Range(firstSeed, StraightRaces).Select(seed =>
    {
        var bikeLevel = GameData.Instance.bikeLevel.Entities.Count(row =>
            GameData.Instance.bikeLevel.Entities.Where(earlier => earlier.level < row.level).Sum(earlier => earlier.clickCount) < speedLevel);
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = seed })
            .With("CurrentSpeedLevel", speedLevel).With("CurrentBikeLevel", bikeLevel));
        return new Career(game, seed) { HoldsStraight = true }.Race();
    });
}
