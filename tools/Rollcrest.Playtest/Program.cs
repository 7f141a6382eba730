/*
 * Runs the playtests from the command line. The career command hands its options to Balance, which
 * prints the tables. The monkey command plays one game of random presses per seed and reports each
 * as it ends.
 */
using System.CommandLine;
using System.Globalization;

namespace Rollcrest.Playtest;

/// <summary>Plays the game for hours in a minute, without a window.</summary>
static class Program
{
    /// <summary>
    /// Recursive lets both commands take the option after their own name.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1, Recursive = true };

    static int Main(string[] args)
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 3 };
        var races = new Option<int>("--races") { Description = "Races for each rider at each stage; 0 for the career alone.", DefaultValueFactory = _ => 40 };
        var stages = new Option<int[]>("--stage") { Description = "Only these stages in the riders' table (all when none is given).", AllowMultipleArgumentsPerToken = true };
        var career = new Command("career", "Plays from an empty folder through every stage, prints a row for each, then every kind of rider at each stage.") { players, races, stages };
        career.SetAction(given => Balance.Print(given.GetValue(Seed), given.GetValue(players), given.GetValue(races), given.GetValue(stages) ?? []));

        var runs = new Option<int>("--runs") { Description = "Each is 50,000 frames.", DefaultValueFactory = _ => 20 };
        var monkey = new Command("monkey", "Presses at random and checks that nothing is lost or stuck.") { runs };
        // The count of failed seeds becomes the exit code, so 0 means that all survived. Seeds run
        // on from the first: 1 with 20 runs covers 1 to 20.
        monkey.SetAction(given => Enumerable.Range(given.GetValue(Seed), given.GetValue(runs)).Count(seed => !Survives(seed)));
        return new RootCommand { Seed, career, monkey }.Parse(args).Invoke();
    }

    static bool Survives(int seed)
    {
        // Brazilian Portuguese writes decimals with a comma, so number text that depends on the
        // culture shows up here.
        CultureInfo.CurrentCulture = new("pt-BR");
        // Launched before the try, so that the catch can still name the frame reached.
        using var game = TestGame.Launch(Monkey.ProfileFor(seed));
        try
        {
            new Monkey(game, seed).Play(50_000);
            Console.WriteLine($"Seed {seed}: {game.Frames} frames");
            return true;
        }
        catch (Exception error)
        {
            // Any exception fails only this seed, and the next ones still run.
            Console.WriteLine($"Seed {seed} FAILED on frame {game.Frames}: {error}");
            return false;
        }
    }
}
