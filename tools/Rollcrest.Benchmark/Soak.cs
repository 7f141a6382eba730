namespace Rollcrest.Benchmark;

/// <summary>Rides 200 races in one launch and prints what the game holds on to, all of which should level off.</summary>
static class Soak
{
    /// <summary>Textures age by pictures drawn, so drawing this seldom keeps more of them than real play does.</summary>
    const int TicksPerPicture = 100;

    public static void Print()
    {
        using var window = new Window((Window.DefaultWidth, Window.DefaultHeight), synced: false);
        var renderer = new Renderer(Catalogue.Library);
        TestGame.Prepare = world => renderer.Attach(world);
        using var game = TestGame.Launch(Profile.PastTutorial);
        game.World.Heartbeat.Add(() =>
        {
            if (game.Frames % TicksPerPicture == 0) window.Show(renderer, game.World, blend: 1);
        });
        var career = new Career(game, seed: 1) { Relaunches = false };
        Console.WriteLine("races  stage  nodes  timers  routines  tweens  colliders  listeners  textures  texture MB  mesh MB  heap MB  committed MB  resident MB");
        for (var races = 1; races <= 200; races++)
        {
            career.Race();
            if (races % 20 != 0) continue;
            var world = game.World;
            var listeners = typeof(EventManager).GetFields().Select(field => field.GetValue(EventManager.Instance))
                .Sum(signal => signal?.GetType().GetProperty("Count")?.GetValue(signal) as int? ?? 0);
            Console.WriteLine($"{races,5} {GameData.Instance.CurrentStageLevel,6} {world.Root.Tree().Count(),6} {world.Timers.Count,7} {world.Routines.Count,9} "
                + $"{world.Tweens.Count,7} {world.Contacts.Count,10} {listeners,10} {Renderer.Textures,9} "
                + $"{Renderer.Held.Textures >> 20,11} {Renderer.Held.Meshes >> 20,8} "
                + $"{GC.GetTotalMemory(forceFullCollection: true) >> 20,8} {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,13} {Environment.WorkingSet >> 20,12}");
        }
    }
}
