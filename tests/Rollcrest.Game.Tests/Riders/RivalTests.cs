/*
 * Checks how rivals react to blows, hazards, ramps, boost pads, a player's revive and their own
 * reset. The constructor first takes chance and lane changes out of the rivals' behaviour and gets
 * the player up to speed. Each test then places a rival relative to the player with Rival, lays an
 * item further on with Put, and waits for the rival's state to change. Chances are set in
 * GameConfig before the rival meets the item, since it draws its plan from them on the way.
 */
namespace Rollcrest.Game.Tests;

public sealed class RivalTests : OpenRoad
{
    /// <summary>
    /// This runs anew before each case. The rivals are reset before they are set to run, so that
    /// the reset cannot undo the state.
    /// </summary>
    public RivalTests()
    {
        // With no lane changes and no fights, a rival goes only where a test sends it.
        (GameConfig.instance.AIChanceToResistPlayer, Director.AIRandomMoveInterval) = (0, 1000);
        GameData.Instance.EludeAllItem = false;
        foreach (var rival in Director.AIList) rival.Reset();
        Director.SetAllAIState(AIState.run);
        Holder.Ride(3);
    }

    /// <summary>
    /// With x at 0.8 or -0.8 and nothing ahead, the rival rides alongside and falls from the side
    /// blow. Straight ahead by 3 it falls only to a shielded player.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0, false, true)]
    [InlineData(-0.8f, 0, false, true)]
    [InlineData(0, 3, false, false)]
    [InlineData(0, 3, true, true)]
    public void ASideBlowOrAShieldedRamKnocksARivalDown(float x, float ahead, bool shielded, bool falls)
    {
        if (shielded) Bike.SetShield(200, revive: false);
        var rival = Rival(x, ahead);
        Holder.Ride(0.7f);

        Assert.Equal((falls, falls, falls ? 1 : 0), (rival.fallen, rival.bikeDeath, Record.killAmount));
        // A rival that was hit must have been pushed further out on its own side: from 0.8 to a
        // larger x, from -0.8 to a smaller one. For x 0 both sides of the comparison are 0.
        Assert.Equal(MathF.Sign(x), x == 0 ? 0 : MathF.Sign(rival.Node.Position.X - x));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(0, true)]
    public void ARivalDodgesAsOftenAsItsChanceSays(float chance, bool crashes)
    {
        GameConfig.instance.AIChanceToEludeSpeedBarrier = chance;
        Game.Release();
        var rival = Rival(0, 40);
        // The hazard lies 40 units beyond the rival, which leaves it room to dodge. The wait ends
        // on a crash or 5 units past the hazard, so both outcomes stop it.
        var hazard = Put(RoadItemType.explosion, 80);
        Game.WaitUntil(() => rival.bikeDeath || rival.Node.Position.Z > hazard + 5);
        Assert.Equal(crashes, rival.bikeDeath);
    }

    /// <summary>
    /// The chances are percentages, and a perfect landing is what remains when neither a failed nor
    /// a normal one is drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DashType.PERFECT_DASH)]
    [InlineData(0, 100, DashType.DASH)]
    [InlineData(100, 0, DashType.DEATH)]
    public void ARivalLandsAsItPlanned(float failed, float normal, DashType verdict)
    {
        (GameConfig.instance.AIChanceToFallFailed, GameConfig.instance.AIChanceToFallNormal) = (failed, normal);
        Game.Release();
        var rival = Rival(0, 30);
        Put(RoadItemType.obstacle, 55);
        Game.WaitUntil(() => rival.ai!.aiState == AIState.fly);
        Game.WaitUntil(() => rival.is_onground);
        Assert.Equal(verdict, rival.dash_type);
    }

    [Fact]
    public void RivalsRideOnAfterThePlayerIsRevivedFromASewer()
    {
        var rival = Rival(3, 40);
        RideOver(RoadItemType.cover);
        // The pause lets the fall into the sewer play out before the revive, which must leave the
        // rival unpaused and moving at AISpeedSlow.
        Game.Wait(1.2f);
        Director.ForRevive();
        Assert.Equal((GameConfig.instance.AISpeedSlow, false), (rival.z_speed, rival.Paused));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APadsFlameOutlivesNeitherTheBikeNorTheRace(bool crashes)
    {
        Game.Release();
        var rival = Rival(0, 30);
        Put(RoadItemType.speed, 50);
        Game.WaitUntil(() => rival.buff_FX!.Active);
        if (crashes) rival.Death();
        else rival.ai!.Reset();
        Game.Step();
        // ActiveInScene also turns false when a parent is switched off, so the flame may end with
        // its own node or with one above it.
        Assert.False(rival.buff_FX!.ActiveInScene);
    }

    [Fact]
    public void AResetForgetsTheLastCrashAndThePlan()
    {
        GameConfig.instance.AIChanceToEludeSpeedBarrier = 0;
        Game.Release();
        var rival = Rival(0, 30);
        Put(RoadItemType.cover, 60);
        Game.WaitUntil(() => rival.bikeDeath);
        rival.ai!.Reset();
        // Two more seconds give anything the crash left pending time to show, such as the motor
        // model being hidden again.
        Game.Wait(2);

        Assert.Equal((EnumDeathType.none, null), (rival.DeathType, rival.ai.aiRoadItemOperation));
        Assert.True(rival.MotorModel.ActiveInScene);
    }
}
