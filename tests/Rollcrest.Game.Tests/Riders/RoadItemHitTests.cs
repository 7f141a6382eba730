/*
 * Rides the player's bike into road items and checks that each hit is counted, paid or felt the
 * right number of times. RideOver lays an item and carries the bike through it, while Put only
 * lays it, for tests that time the meeting themselves. Outcomes are read from the shared race
 * record, the saved game data and the bike, so a test compares against a clean record or a value
 * read beforehand.
 */
namespace Rollcrest.Game.Tests;

public sealed class RoadItemHitTests : OpenRoad
{
    /// <summary>
    /// Gives the record's counter for a hazard. Both explosion types share the last arm, and so
    /// would a type not listed here, so a hazard with a counter of its own needs its own arm.
    /// </summary>
    static int Count(RoadItemType type) => type switch
    {
        RoadItemType.box => Record.boxDeadTimes,
        RoadItemType.cover => Record.sewer,
        RoadItemType.panda => Record.panda,
        RoadItemType.snow => Record.snowman,
        RoadItemType.poop => Record.poop,
        RoadItemType.tornado => Record.sandStorm,
        _ => Record.collisionDeadTimes,
    };

    [Theory]
    [InlineData(RoadItemType.explosion, EnumDeathType.collide)]
    [InlineData(RoadItemType.rainbowExplosion, EnumDeathType.collide)]
    [InlineData(RoadItemType.panda, EnumDeathType.collide)]
    [InlineData(RoadItemType.cover, EnumDeathType.cover)]
    [InlineData(RoadItemType.box, EnumDeathType.none)]
    [InlineData(RoadItemType.snow, EnumDeathType.none)]
    [InlineData(RoadItemType.poop, EnumDeathType.none)]
    [InlineData(RoadItemType.tornado, EnumDeathType.none)]
    public void AHazardCountsOnceAndNotAtAllUnderAShield(RoadItemType type, EnumDeathType crash)
    {
        Bike.SetShield(150, revive: false);
        RideOver(type);
        Assert.Equal((0, false), (Count(type), Bike.bike_death));

        // The second meeting has to wait until the shield's clock has run out. The final count of
        // 1 then proves two things: the shielded hit added nothing and the bare one added exactly
        // one.
        Holder.RideUntil(() => Bike.UndeadClock <= 0);
        RideOver(type);
        Game.Wait(1.2f);
        Assert.Equal((1, crash), (Count(type), Bike.DeathType));
        Assert.Equal(crash != EnumDeathType.none, Bike.PlayerDeathMotor.Active);
    }

    [Fact]
    public void AKeyAChestAndADiamondEachPayOnceEvenJustBeforeTheFinish()
    {
        // Keys belong to the saved game and need not start at 0, so the test compares with the
        // number held before.
        var keys = GameData.Instance.keys;
        RideOver(RoadItemType.key);
        RideOver(RoadItemType.TreasureChest);
        RideOver(RoadItemType.diamond);
        Assert.Equal((keys + 1, true, 1), (GameData.Instance.keys, Bike.luckyBox, Bike.diamond_collected));

        // Finishing moves the diamond from the bike to the interface's total at once, hence 0 left
        // on the bike and 1 collected.
        Director.ArrivalsEnd();
        Assert.Equal((0, 1), (Bike.diamond_collected, (int)UIManager.Instance.diamondCollect));
    }

    [Fact]
    public void NothingIsMissedAtFiveUnitsAFrame()
    {
        // At 5 units a tick the bike can go from 20 straight to 25 and never stand at the coin's
        // 22. The hit must therefore come from the path between two ticks, not from where the bike
        // stops.
        Bike.baseSpeed = Bike.motor_speed = 5;
        Put(RoadItemType.coin, 22);
        Put(RoadItemType.speed, 43);
        Put(RoadItemType.explosion, 84);
        Holder.RideToEnd(2);
        Assert.Equal((1, 1, 1), (Record.coinGold, Record.buffTimes, Record.collisionDeadTimes));
    }

    [Fact]
    public void ASnowmanMetInTheAirFreezesTheBikeWhereItIsAndItDropsOntoTheRoad()
    {
        var ramp = Put(RoadItemType.obstacle, 20);
        // Being 6 units past the ramp and more than 1 above the road makes sure that the bike is
        // in free flight when it meets the snowman.
        Holder.RideUntil(() => Bike.getPlayerZ() > ramp + 6 && Bike.Node.Position.Y > 1, 20);
        Put(RoadItemType.snow, 1);
        var snowman = LevelManager.instance.roadItemList[^1];
        // Lifts the snowman off the road to 1 below the bike's height, where the bike flies into
        // it.
        snowman.Position += new Vector3(0, Bike.Node.Position.Y - 1, 0);
        Holder.RideUntil(() => Bike.frozenTime > 0, 1);
        var frozenAt = Bike.Node.Position;

        Holder.RideUntil(() => Bike.is_onground, 10);
        // The bike has to land while still frozen: a freeze stops its forward movement, to within
        // 0.1, but not its fall.
        Assert.True(Bike.frozenTime > 0, "Hung in the air until the ice melted.");
        Assert.Equal((0f, false), (Bike.Node.Position.Y, Bike.bike_death));
        Assert.InRange(Bike.Node.Position.Z - frozenAt.Z, 0, 0.1f);
    }

    [Fact]
    public void WaterMakesTheSteeringSlipOnlyWhileInIt()
    {
        Put(RoadItemType.water, 20);
        // The two waits are the whole check: the slip has to begin in the water and has to end
        // after it.
        Holder.RideUntil(() => Bike.IsInWaterSlide, 5);
        Holder.RideUntil(() => !Bike.IsInWaterSlide, 5);
    }
}
