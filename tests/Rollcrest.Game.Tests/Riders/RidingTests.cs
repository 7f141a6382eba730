/*
 * Drives the player's bike on an open road and checks how it gains speed, steers, jumps, lands,
 * burns nitro, crashes, is revived and finishes. The tests share the bike, the race record and the
 * helpers of the OpenRoad base: Holder rides with the finger down, Put lays an item a given
 * distance ahead, and RideOver lays one and rides through it. A typical test first rides for a few
 * seconds to have speed, then lays an item or sets the bike's fields, runs ticks until a condition
 * holds, and reads the outcome from the bike and the record. The riding time comes first because a
 * ramp met too slowly gives a different jump.
 */
namespace Rollcrest.Game.Tests;

public sealed class RidingTests : OpenRoad
{
    [Fact]
    public void HoldingSettlesAt120AndLettingGoStops()
    {
        // A reading of 120 is a motor_speed of 0.6, since 0.6 * 200 = 120. The tolerance of 0.5 on
        // that scale lets motor_speed be off by 0.0025.
        Holder.Ride(5);
        Assert.Equal(120, Bike.motor_speed * 200, 0.5);
        Assert.False(Bike.isLayStand);

        Game.Release();
        Game.Wait(5);
        Assert.True(Bike.motor_speed < 0.01f && Bike.isLayStand);
    }

    [Fact]
    public void DraggingSteersWithinTheRoadAndANewTouchNeverJerks()
    {
        Holder.Ride(2);
        // The drag is long enough to ask for more than the road's width, so the target has to stop
        // exactly at TrackHalfWidth.
        Game.Drag(new(375, 500), new(745, 500));
        Assert.Equal(BikerBase.TrackHalfWidth, Bike.tg_x);

        (Bike.dash_type, Bike.dash_fuel) = (DashType.PERFECT_DASH, 1000);
        // The 1000 units of fuel set just above keep the boost alive through both waits, so the
        // speed can still be compared with the boosted one at the end.
        Game.Wait(1);
        // The finger comes down at x 20 after it last stood at 745. Were that gap read as a drag,
        // the bike would swing to the left edge; X must stay above 2, so only movement after the
        // touch may steer.
        Game.Press(new(20, 500));
        Game.Wait(1);
        Assert.True(Bike.Node.Position.X > 2);
        Assert.Equal(Bike.baseSpeed * GameConfig.instance.PerfectDashSpeedPercent, Bike.motor_speed, 0.02);
    }

    [Fact]
    public void ARampReleasedAtOnceLandsSafely()
    {
        Holder.Ride(4);
        Put(RoadItemType.obstacle, 10);
        Holder.RideUntil(() => !Bike.is_onground);
        var takeOff = Bike.getPlayerZ();
        // Letting go on the first tick in the air leaves almost no turn, so this measures the
        // plain jump: about 58 units from take-off to landing.
        Game.Release();
        Game.WaitUntil(() => Bike.is_onground);

        Assert.False(Bike.bike_death);
        Assert.Equal(58, Bike.getPlayerZ() - takeOff, 2.0);
    }

    /// <summary>A late finger still lands, but the perfect boost is kept for a release made as the bike comes upright.</summary>
    [Theory]
    [InlineData(0f, DashType.PERFECT_DASH)]
    [InlineData(0.15f, DashType.DASH)]
    [InlineData(0.25f, DashType.DASH)]
    [InlineData(0.35f, DashType.DASH)]
    public void LettingGoLateAfterTheBikeComesUprightStillLands(float late, DashType verdict)
    {
        Holder.Ride(4);
        Put(RoadItemType.obstacle, 10);
        Holder.RideUntil(() => !Bike.is_onground);
        // stunt_rot_acc adds up the degrees turned since take-off, so 360 is one whole flip. The
        // finger then stays down for the extra time under test before it lets go.
        Holder.RideUntil(() => Bike.stunt_rot_acc >= 360);
        Holder.Ride(late);
        Game.Release();
        // The wait also ends on a crash, so a bad landing is reported with its angle by the assert
        // below.
        Game.WaitUntil(() => Bike.is_onground || Bike.bike_death);

        Assert.False(Bike.bike_death, $"Landed {Bike.FoldedAngle:0}° off upright.");
        Assert.Equal(verdict, Bike.dash_type);
    }

    [Fact]
    public void HoldingThroughAJumpLandsOnItsSide()
    {
        Holder.Ride(4);
        Put(RoadItemType.obstacle, 10);
        Holder.RideUntil(() => !Bike.is_onground);
        // The finger never lifts here, so the spin goes on until the wheels meet the road at a bad
        // angle, and the crash has to be booked as a jump death.
        Holder.RideUntil(() => Bike.is_onground);

        Assert.True(Bike is { bike_death: true, DeathType: EnumDeathType.jump });
    }

    /// <summary>
    /// The distance to the nearest whole turn decides. 340 is 20 short of 360 and 745 is 25 past
    /// 720, both perfect; 395 and 305 are 35 and 55 off, a plain dash; 290 and 425 are 70 and 65
    /// off, a crash. Turns are counted apart from the verdict: 340 already counts as one, and 425
    /// keeps its one although the bike crashes.
    /// </summary>
    [Theory]
    [InlineData(340, DashType.PERFECT_DASH, 1)]
    [InlineData(745, DashType.PERFECT_DASH, 2)]
    [InlineData(395, DashType.DASH, 1)]
    [InlineData(305, DashType.DASH, 1)]
    [InlineData(290, DashType.DEATH, 0)]
    [InlineData(425, DashType.DEATH, 1)]
    public void TheAngleLeftDecidesTheLanding(float angle, DashType verdict, int turns)
    {
        Holder.Ride(3);
        Bike.Jump();
        Game.Release();
        // This stops one tick before touchdown, when the next fall step would reach the road. The
        // angle set now, with the spin stopped, is therefore the one that the following Step
        // judges.
        Game.WaitUntil(() => Bike.jump_frames > 20 && Bike.Node.Position.Y + Bike.y_speed <= 0);
        (Bike.stunt_rot_acc, Bike.rot_speed, Bike.dash_fuel) = (angle, 0, 300);
        Game.Step();

        Assert.Equal((verdict, turns, verdict == DashType.DEATH), (Bike.dash_type, Record.rotTimes, Bike.bike_death));
        if (Bike.bike_death) return;
        // The 300 units of fuel must outlast 50 more ticks and be gone within the next 3.
        Game.Step(50);
        Assert.Equal(verdict, Bike.dash_type);
        Game.Step(3);
        Assert.Equal(DashType.NO_DASH, Bike.dash_type);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANitroPackBurnsOutWithoutAChargedLandingBeforeIt(bool afterEmptyLanding)
    {
        Holder.Ride(2);
        if (afterEmptyLanding)
        {
            // Letting go before the jump gives a landing with no flip behind it, which earns no
            // charge. The pack must then still set its own burn rate of 5, or its boost would not
            // run out in the 3.5 seconds below.
            Game.Release();
            Bike.Jump();
            Game.Step(2);
            Game.WaitUntil(() => Bike.is_onground);
        }

        RideOver(RoadItemType.N2O);
        Assert.Equal((DashType.PERFECT_DASH, 5f, 1), (Bike.dash_type, Bike.fuel_consume, Record.n2oPack));
        Holder.Ride(3.5f);
        Assert.Equal(DashType.NO_DASH, Bike.dash_type);
    }

    [Fact]
    public void RevivesGiveAShieldAndANitroThatWaitsForTheFinger()
    {
        RideOver(RoadItemType.explosion);
        Director.ForRevive();
        Game.Wait(0.5f);
        // The fuel is full but no dash runs, because nobody is holding. The next RideOver puts the
        // finger down, and that is what lights the nitro.
        Assert.Equal((1000f, DashType.NO_DASH, true), (Bike.dash_fuel, Bike.dash_type, Bike.isReviveShield));

        RideOver(RoadItemType.obstacle);
        Assert.True(!Bike.is_onground && Bike.isBurning, "The shield kept the ramp from launching the bike.");
        // Let go in the air, so that the bike lands rather than spins into the road, and the shield is seen to end by itself.
        Game.Release();
        Game.WaitUntil(() => Bike.is_onground, 5);
        Holder.Ride(5);
        Assert.False(Bike.BarrierFx.IsPlaying || Bike.isReviveShield);
    }

    [Fact]
    public void CoinsStillHeldBackAtACrashCountForThisRace()
    {
        // The coin is met just before the explosion, while it is still in coin_collected. The
        // crash has to move it into the record, which gives 1 recorded and 0 waiting.
        Holder.Ride(3);
        Put(RoadItemType.coin, 18);
        RideOver(RoadItemType.explosion);
        Assert.Equal((1, 0), (Record.coinGold, Bike.coin_collected));
    }

    [Fact]
    public void AFinishInMidFlipSetsTheBikeDownUprightAndUnharmed()
    {
        // Past 170 degrees the bike is nearly upside down, so the finish has to right it by
        // itself. dashTimes stays 0 because being set down is not a landing that earns a boost.
        Put(RoadItemType.obstacle, 60);
        Holder.RideUntil(() => Bike.stunt_rot_acc > 170);
        Director.ArrivalsEnd();
        Game.Wait(1);
        Assert.Equal((0, Quaternion.Identity, false, 0), (Bike.Node.Position.Y, Bike.rot_obj.LocalRotation, Bike.bike_death, Record.dashTimes));
    }

    [Fact]
    public void TheCameraSettlesBehindTheBike()
    {
        // The camera comes to rest at x 1.725 for a bike at x 2, so it follows sideways movement
        // only in part. The six seconds let its smoothing die out before the position is compared
        // to within 0.01.
        Bike.Node.Teleport(new(2, 0, 0));
        Game.Wait(6);
        var camera = CameraController.instance.Node;
        Assert.True(Vector3.Distance(new(1.725f, 3.7f, -4.55f), camera.Position) < 0.01f, $"{camera.Position}");
        Assert.Equal(16.8, camera.Euler.X, 0.02);
    }
}
