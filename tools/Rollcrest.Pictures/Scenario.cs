/*
 * Finds scenarios by reflection and plays each one once per language on an instance of its own.
 * Run hands the instance its studio and language, then invokes the method, which gets its game
 * through Launch, Start or EmptyStage and takes pictures with Shot. Begin remembers the current
 * game, so that a failure can be photographed and the game disposed of whatever happens.
 */
using System.Reflection;

namespace Rollcrest.Pictures;

/// <summary>Every public method of a derived class plays a little of the game and takes pictures of it.</summary>
abstract class Scenario
{
    /// <summary>
    /// Run fills in the studio and language after construction, so a derived class's constructor
    /// cannot use them.
    /// </summary>
    Studio studio = null!;
    string language = "";
    TestGame? game;

    /// <returns>How many failed.</returns>
    public static int RunAll(Studio studio, string[] filters, IEnumerable<string> languages)
    {
        // DeclaredOnly leaves out inherited methods such as ToString. Any public instance method
        // that a scenario class declares is played, so it must take no parameters; helpers belong
        // in private ones.
        var methods = typeof(Scenario).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(method => filters.Length == 0 || filters.Any(word => NameOf(method).Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        // Counting is what runs the scenarios. One that fails in two languages counts twice.
        if (methods.Length > 0) return languages.Sum(language => methods.Count(method => !Run(method, studio, language)));
        Console.Error.WriteLine("No scenario has such a name.");
        return 1;
    }

    /// <summary>The game in its lobby, in the language being photographed.</summary>
    protected TestGame Launch(Profile profile) => Begin(() => TestGame.Launch(profile with { Language = language }));

    /// <summary>The game before its first frame.</summary>
    protected TestGame Start(Profile profile, string scene = Catalogue.FirstScene) => Begin(() => TestGame.Start(profile with { Language = language }, scene));

    protected TestGame EmptyStage() => Begin(() => Studio.EmptyStage(Profile.NewPlayer with { Language = language }));

    protected void Shot(string name)
    {
        var png = studio.Renderer.CapturePng(World.Current, Window.DefaultWidth, Window.DefaultHeight);
        var (meshes, triangles) = studio.Renderer.Drawn;
        Studio.Save(language, name, png, $"({meshes} meshes, {triangles} triangles)");
    }

    static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    static bool Run(MethodInfo method, Studio studio, string language)
    {
        var scenario = (Scenario)Activator.CreateInstance(method.DeclaringType!)!;
        (scenario.studio, scenario.language) = (studio, language);
        try
        {
            method.Invoke(scenario, null);
            return true;
        }
        catch (TargetInvocationException error)
        {
            // Invoke wraps what the scenario threw, so the inner exception is the one to print.
            // The picture must be taken here, before the finally block disposes of the game.
            Console.Error.WriteLine($"{NameOf(method)} failed in {language}: {error.InnerException}");
            if (scenario.game is not null) scenario.Shot($"failed-{NameOf(method)}");
            return false;
        }
        finally { scenario.game?.Dispose(); }
    }

    TestGame Begin(Func<TestGame> launch)
    {
        // The old game goes before the new one is launched. Clearing the field means that if the
        // launch throws, Run neither photographs nor disposes of a game already gone.
        game?.Dispose();
        game = null;
        return game = launch();
    }
}
