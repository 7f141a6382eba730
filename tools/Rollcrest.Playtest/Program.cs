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
        return new RootCommand { Seed, career, monkey }.Parse(args).Invoke();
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
}
