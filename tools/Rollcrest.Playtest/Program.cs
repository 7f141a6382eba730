using System.CommandLine;
using System.Globalization;

namespace Rollcrest.Playtest;

/// <summary>Plays the game for hours in a minute, without a window.</summary>
static class Program
{
    static readonly Option<int> Seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1, Recursive = true };

    static int Main(string[] args)
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 3 };
        var career = new Command("career", "Plays from an empty folder through every stage, and prints a row for each.") { players };
        career.SetAction(given => Balance.Print(given.GetValue(Seed), given.GetValue(players)));

        var runs = new Option<int>("--runs") { Description = "Each is 50,000 frames.", DefaultValueFactory = _ => 20 };
        var monkey = new Command("monkey", "Presses at random and checks that nothing is lost or stuck.") { runs };
        monkey.SetAction(given => Enumerable.Range(given.GetValue(Seed), given.GetValue(runs)).Count(seed => !Survives(seed)));

        var soak = new Command("soak", "Rides 200 races in one launch and prints what the game holds on to.");
        soak.SetAction(given => Soak(given.GetValue(Seed)));
        return new RootCommand { Seed, career, monkey, soak }.Parse(args).Invoke();
    }

    static bool Survives(int seed)
    {
        CultureInfo.CurrentCulture = new("pt-BR");
        using var game = TestGame.Launch(Monkey.ProfileFor(seed));
        try
        {
            new Monkey(game, seed).Play(50_000);
            Console.WriteLine($"Seed {seed}: {game.Frames} frames");
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"Seed {seed} FAILED on frame {game.Frames}: {error}");
            return false;
        }
    }

    static void Soak(int seed)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Seed = seed });
        var career = new Career(game, seed) { Relaunches = false };
        Console.WriteLine("races  stage  nodes  timers  routines  tweens  colliders  listeners  heap MB");
        for (var races = 1; races <= 200; races++)
        {
            career.Race();
            if (races % 20 != 0) continue;
            var world = game.World;
            var listeners = typeof(EventManager).GetFields().Select(field => field.GetValue(EventManager.Instance))
                .Sum(signal => signal?.GetType().GetProperty("Count")?.GetValue(signal) as int? ?? 0);
            Console.WriteLine($"{races,5} {GameData.Instance.CurrentStageLevel,6} {world.Root.Tree().Count(),6} {world.Timers.Count,7} {world.Routines.Count,9} "
                + $"{world.Tweens.Count,7} {world.Contacts.Count,10} {listeners,10} {GC.GetTotalMemory(forceFullCollection: true) >> 20,8}");
        }
    }
}
