/*
 * Spawns the item models and their icons in a bare world, without the rest of the game, and checks
 * geometry, animation and triangle counts. The constructor registers the models, and each test
 * moves time on by ticking the world through Wait. Exceptions that the world logs are collected
 * along the way and fail the test in Dispose.
 */
namespace Rollcrest.Game.Tests;

public sealed class ItemModelTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("rollcrest-models-").FullName;
    readonly World world;
    readonly List<Exception> faults = [];

    public ItemModelTests()
    {
        var library = new Library();
        Content.ItemModels.Register(library);
        world = new(new(folder, library));
        world.Log.Logged.Add(entry => faults.AddRange(entry.Exception is { } error ? [error] : []));
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
        // Comes last, so that the world and its folder are already gone when a logged exception
        // fails the test.
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryTemplateRunsAndEveryIconHasASubject()
    {
        foreach (var name in world.Library.Names<Template>()) Assets.Template(name)!.Spawn();
        Wait(0.2f);
        Assert.All(world.Library.Names<Sprite>(), name =>
        {
            var still = Assets.Sprite(name)!.Still!();
            Assert.True(still.FirstInTree<MeshView>()!.Mesh.Triangles > 0);
            Assert.True(float.IsFinite(still.FirstInTree<Camera>()!.Node.Position.Length()));
        });
    }

    [Fact]
    public void TheHeaviestRivalStaysWithinItsTriangleBudget()
    {
        // Finds the costliest model of a kind, counting just the active meshes whose drawing range
        // includes the distance given.
        int Heaviest(Func<string, bool> kind, float distance) => world.Library.Names<Template>().Where(kind).Max(name =>
            Assets.Template(name)!.Build().AllInTree<MeshView>()
                .Where(view => view.Node.Active && distance >= view.NearestDistance && distance <= view.DrawDistance)
                .Sum(view => view.Mesh.Triangles));
        // Adds the heaviest bike to the heaviest "_Static" model, even if the two are never
        // paired, which gives an upper bound.
        int Rival(float distance) => Heaviest(name => name.Contains("/Bike"), distance) + Heaviest(name => name.EndsWith("_Static"), distance);

        Assert.InRange(Rival(distance: 5), 1, 3700);
        Assert.InRange(Rival(distance: 30), 1, 1100);
    }

    [Theory]
    [InlineData("Drive_001")]
    [InlineData("LeftPunch_ani_001")]
    [InlineData("RightPunch_ani_001")]
    [InlineData("LeftKick_ani_001")]
    [InlineData("RightKick_ani_001")]
    [InlineData("LayStand_ani")]
    public void HandsComeBackToTheBars(string clip)
    {
        var rider = Spawn("RiderRookie");
        rider.Get<Animator>().Play(clip);
        Wait(1);

        Assert.Equal("Drive_001", rider.Get<Animator>().CurrentClip);
        // The point 0.25 below the right forearm's origin must end within 0.01 of the grip.
        Assert.True(Vector3.Distance(new(0.33f, 1.08f, 0.24f), rider.FindDeep("ForearmR")!.ToWorld(new(0, -0.25f, 0))) < 0.01f);
    }

    [Fact]
    public void AFinishActionGoesOnWhenTheBikeStops()
    {
        var rider = Spawn("RiderCat").Get<Animator>();
        rider.Trigger("ActionFlip");
        Wait(0.1f);
        rider.SetFlag("is_stand", true);
        Wait(3);
        // Three seconds on, the standing flag must not have replaced the action.
        Assert.Equal("ActionFlip", rider.CurrentClip);
    }

    [Fact]
    public void WheelsRollByTheDistanceCovered()
    {
        var bike = Spawn("BikeCafe");
        var wheel = bike.FindDeep("FrontWheel")!;
        bike.Position = new(0, 0, 0.1f);
        Wait(0.5f);
        // Rolling angle is distance over radius, turned into degrees. The hub's height serves as
        // the radius, as the wheel stands on ground at height 0.
        Assert.Equal(0.1f / wheel.Position.Y * Maths.ToDegrees, wheel.LocalEuler.X, 0.1f);
    }

    static Node Spawn(string model) => Assets.Template("PlayerChoose/" + model)!.Spawn();

    void Wait(float seconds)
    {
        // A fraction of a tick is rounded up to a whole one.
        for (var i = 0; i < seconds * Time.TicksPerSecond; i++) world.Tick();
    }
}
