namespace Rollcrest.Game.Tests;

public sealed class ReviveSpotTests : OpenRoad
{
    /// <summary>A ramp on the centre line, and one that the middle of the road misses although its edge reaches under the bike.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1.5f, false)]
    public void ARiderRevivedJustBeforeARampGetsUpOnClearRoadAndRidesUpItRatherThanThroughIt(float rampX, bool inTheWheelsPath)
    {
        var foot = Bike.getPlayerZ() + 40;
        var ramp = Lay("land_100", rampX, foot);
        var barrier = Lay("land_201", 0, foot - 1);
        Assert.False(Holder.TryRideUntil(() => false, 10));
        Assert.Equal(EnumDeathType.collide, Bike.DeathType);

        Game.Tap("ReviveBtn");
        Game.WatchVideo();
        Game.WaitUntil(() => Director.gameState == GameState.playing, 3);
        var hull = Bike.rot_obj.Get<Collider>();
        Assert.Equal(0, Bike.Node.Position.Y);
        Assert.All(Solids(ramp, barrier), solid => Assert.False(hull.Bounds.Overlaps(solid), $"Revived at {Bike.Node.Position}, inside {solid}."));

        var left = false;
        Holder.RideUntil(() =>
        {
            left |= !Bike.is_onground;
            AssertWheelsAboveAnyRamp();
            return Bike.getPlayerZ() > foot + 5;
        }, 10);
        Assert.Equal(inTheWheelsPath, left);
    }

    static void AssertWheelsAboveAnyRamp()
    {
        var wheels = Bike.Node.Position;
        // On the tick of the launch the bike has left the road but not yet risen: a boosted bike is then up to one tick's
        // climb under the slope, and the next tick puts it above.
        if (!Bike.is_onground && wheels.Y == 0) return;
        if (Rays.Cast(wheels with { Y = 5 }, -Vector3.UnitY, 5, Layers.BoostPlatform, out var slope))
            Assert.True(wheels.Y > slope.Point.Y - 0.1f, $"Sunk {slope.Point.Y - wheels.Y:0.00} into the ramp at {wheels}.");
    }

    static IEnumerable<Box> Solids(params Node[] items) => items.SelectMany(item => item.AllInTree<Collider>()).Select(collider => collider.Bounds);

    static Node Lay(string template, float x, float z)
    {
        var item = Assets.Template(template)!.Build();
        item.SetParent(null);
        item.Position = new(x, 0, z);
        LevelManager.instance.roadItemList.Add(item);
        return item;
    }
}
