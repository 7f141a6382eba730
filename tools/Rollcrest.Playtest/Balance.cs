/*
 * Measures the difficulty of the stages in two passes and prints a table for each. PlayThrough
 * first takes one new player per seed through the career, and its races, grouped by stage, give
 * the first table and each stage's average speed level. The second pass races every rider at those
 * levels, so it can only cover stages that the careers reached.
 */
namespace Rollcrest.Playtest;

/// <summary>How each stage goes for the scripted player through a whole career, and then for every kind of rider at that stage's pace.</summary>
static class Balance
{
    /// <summary>
    /// Stops a career that no longer gets ahead, which would otherwise loop for ever.
    /// </summary>
    const int MostRaces = 400;

    /// <summary>The scripted rider, the people of <see cref="Person.All"/>, and one who only holds the finger down.</summary>
    static readonly (string Name, Person? Person, bool HoldsStraight)[] Riders =
        [("scripted", null, false), .. Person.All.Select(person => (person.Name, (Person?)person, false)), ("holds straight", null, true)];

    public static void Print(int firstSeed, int players, int races, IReadOnlyCollection<int> stages)
    {
        var career = Enumerable.Range(firstSeed, players).SelectMany(PlayThrough).ToList();
        Console.WriteLine("stage  races  top three  given up  seconds  crashes  stuck  speed level  upgrades a race");
        var levels = new Dictionary<int, int>();
        foreach (var stage in career.GroupBy(race => race.Stage))
        {
            // Reward races are left out of the ranks, times and crashes, but still count in the
            // races, speed level and upgrades.
            var rivalled = stage.Where(race => !race.IsReward).ToList();
            // A race without a rank was given up, so its time would distort the range.
            var seconds = rivalled.Where(race => race.Rank is not null).Select(race => race.Seconds).ToList();
            // The cast drops the fraction: an average of 4.8 becomes level 4.
            levels[stage.Key] = (int)stage.Average(race => race.SpeedLevel);
            Console.WriteLine($"{stage.Key,5} {(float)stage.Count() / players,6:0.0} {TopThree(rivalled),10:0%} {rivalled.Average(race => race.Rank is null ? 1 : 0),9:0%} "
                + $"{seconds.Min(),5:0}-{seconds.Max():0} {rivalled.Average(race => race.Crashes),8:0.00} {stage.Sum(race => race.StuckCrashes),6} {levels[stage.Key],12} "
                + $"{stage.Average(race => race.Upgrades),16:0.00}");
        }

        if (races == 0) return;
        Console.WriteLine();
        Console.WriteLine($"{races} races a rider at each stage's speed level, one video revive taken when offered");
        Console.WriteLine("stage  rider                 top three  crashes a race  landings that crash  rival within 30  rivals out: landing, knocked, hazard");
        // An empty choice means all stages.
        foreach (var stage in levels.Keys.Where(stage => stages.Count == 0 || stages.Contains(stage)))
        {
            foreach (var (name, person, holdsStraight) in Riders)
            {
                var logs = Career.RacesAt(stage, levels[stage], Enumerable.Range(firstSeed, races), person, holdsStraight).ToList();
                var landings = logs.Sum(race => race.Landings);
                // Crashed landings are divided by all landings together, so a race with many
                // weighs more; without any the share is 0, not NaN. Hazards are what remains of
                // the rivals out: 2.5 less 1.0 landed and 0.5 knocked leaves 1.0.
                Console.WriteLine($"{stage,5}  {name,-20} {TopThree(logs),10:0%} {logs.Average(race => race.Crashes),15:0.00} "
                    + $"{(landings == 0 ? 0 : (float)logs.Sum(race => race.CrashLandings) / landings),20:0%} {logs.Average(race => race.CloseShare),16:0%} "
                    + $"{logs.Average(race => race.RivalsOut),11:0.0}: {logs.Average(race => race.RivalsLanded):0.0}, {logs.Average(race => race.RivalsKnocked):0.0}, "
                    + $"{logs.Average(race => race.RivalsOut - race.RivalsLanded - race.RivalsKnocked):0.0}");
            }
        }
    }

    /// <summary>
    /// A null rank compares as false, so a race given up counts as outside the top three. Average
    /// throws on an empty sequence, so there must be at least one race.
    /// </summary>
    static double TopThree(IEnumerable<RaceLog> races) => races.Average(race => race.Rank <= 3 ? 1 : 0);

    static List<RaceLog> PlayThrough(int seed)
    {
        using var game = TestGame.Launch(Profile.NewPlayer with { Seed = seed });
        Tutorial.Pass(game);
        var career = new Career(game, seed);
        var lastStage = GameData.Instance.StageDataBase.Entities.Count;
        // The career ends with the reward race of the last stage, whose number is taken from the
        // count of rows.
        while (career.Race() is var race && !(race.Stage == lastStage && race.IsReward))
        {
            if (career.Races.Count == MostRaces) throw new InvalidOperationException($"Still on stage {race.Stage} after {MostRaces} races.");
        }
        return career.Races;
    }
}
