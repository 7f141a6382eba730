/*
 * Checks what a moving body touches and what a ray hits. The constructor puts a live bike of two
 * colliders in the world, steps once so that its start is over, and clears Heard; a test then adds
 * gates, moves the bike, steps, and compares the contacts in Heard. The ray tests leave the bike
 * alone and query shapes placed around z 10.
 */
namespace Rollcrest.Engine.Tests;

public class ContactTests : WorldTest
{
    readonly Node bike;

    public ContactTests()
    {
        // Two parts on one body show that contacts are told per body: both cross a gate, yet it is
        // heard once.
        Node Part(string name) => new Node(name).With(new Collider(default, new(0.5f)));
        bike = Live(Probed("Bike").With(new Body()).Holding(Part("Front"), Part("Back")));
        Step();
        Heard.Clear();
    }

    /// <summary>
    /// At 0.01 thick, a gate lies wholly between two positions of a fast bike, so only a sweep
    /// along the path can find it.
    /// </summary>
    static Node Gate(string name, float z) => Live(new Node(name).At(0, 0, z).With(Collider.Trigger(default, new(2, 2, 0.01f))));

    [Fact]
    public void ThinTriggersCrossedInOneTickAreMetOnceEachInTravelOrder()
    {
        Gate("Far", 4);
        Gate("Near", 1);
        Gate("Flat", 2).Scale = default;
        Gate("Hidden", 3).Active = false;
        // The move from 0 to 5 passes all four gates in one tick. Flat has no size and Hidden is
        // inactive, so neither is met. The second tick lets the contacts end.
        bike.Position = new(0, 0, 5);
        Step(2);
        Assert.Equal(["Bike begin Near", "Bike begin Far", "Bike end Near", "Bike end Far"], Heard);
    }

    [Fact]
    public void ATeleportMeetsNothingOnTheWay()
    {
        Gate("Gate", 2);
        bike.Get<Probe>().After(0, () => bike.Teleport(new(0, 0, 5)));
        Step(3);
        Assert.Empty(Heard);
    }

    [Fact]
    public void ATeleportMadeDuringAContactIsNotSweptInTheNextTick()
    {
        Gate("Gate", 3);
        Gate("Portal", 0).Add(new Probe(step =>
        {
            // The bike already overlaps the portal, so this runs while contacts are being told.
            // The jump from 0 to 5 must not count as travel past the gate at 3.
            if (step.StartsWith("begin")) bike.Teleport(new(0, 0, 5));
        }));
        Step(3);
        Assert.Equal(["Bike begin Portal", "Bike end Portal"], Heard);
    }

    [Theory]
    [InlineData(5f, 11f, Layers.BoostPlatform, 1.5f)]
    [InlineData(0.2f, 11f, Layers.BoostPlatform, null)]
    [InlineData(5f, 11f, Layers.Ground, null)]
    public void ARayFindsTheSlopeOfItsLayerFromOutsideOnly(float y, float z, Layers layers, float? height)
    {
        // The ramp spans y 0 to 2 and z 8 to 12, rising with z. At z 11 it is three quarters
        // along, so its surface is at 1.5. A ray from y 0.2 starts inside the wedge and finds
        // nothing.
        Live(new Node("Ramp").At(0, 1, 10).With(new Collider(default, new(2, 2, 4)) { IsWedge = true, Layer = Layers.BoostPlatform }));
        var hit = Rays.Cast(new(0, y, z), -Vector3.UnitY, 10, layers, out var ray);
        Assert.Equal(height, hit ? MathF.Round(ray.Point.Y, 3) : null);
    }

    [Fact]
    public void OnlyARayThatAsksForSceneryMeetsItAndAThickOneStopsShortOfItsFace()
    {
        Live(new Node("Pillar").At(0, 0, 10).With(new Collider(default, new(2, 2, 2)) { Layer = Layers.Scenery }));
        Assert.False(Rays.Cast(default, Vector3.UnitZ, 20, Layers.BoostPlatform | Layers.Ground, out _));
        Assert.True(Rays.Cast(default, Vector3.UnitZ, 20, Layers.Scenery, out var thin));
        Assert.True(Rays.Cast(default, Vector3.UnitZ, 20, Layers.Scenery, out var thick, thickness: 0.5f));
        // The near face stands at z 9, and a thickness of 0.5 stops the ray that much earlier, at
        // 8.5.
        Assert.Equal((9, 8.5f), (thin.Distance, thick.Distance));
    }
}
