/*
 * Plays whole races, or long stretches of them, with an Autopilot and checks what shows only over
 * time: finishing, the rivals' range of behaviour, the fall from the sky road, the lesson's slow
 * motion and memory use. StartRace launches a game for a profile and starts it past the lobby. The
 * game's singletons belong to the latest launch, so each test disposes its game before another is
 * launched and reads the bike through a property.
 */
using Rollcrest.Content;

namespace Rollcrest.Game.Tests;

public sealed class WholeRaceTests
{
    /// <summary>
    /// Looked up at each use, because a test that launches several games gets a new bike with each
    /// one.
    /// </summary>
    static PlayerController Bike => PlayerController.instance;

    static TestGame StartRace(Profile profile)
    {
        var game = TestGame.Launch(profile);
        UIManager.Instance.GameStart();
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AGoodRiderFinishesTheFirstRaceWithFlipsAndBoosts(int seed)
    {
        using var game = StartRace(Profile.PastTutorial with { Seed = seed });
        Assert.True(new Autopilot(game).RideToEnd(), $"Crashed by {Bike.DeathType} at {Bike.Node.Position}.");
        Assert.True(GameManager.instance.CompeRecord is { rotTimes: > 0, dashTimes: > 0 });
    }

    [Fact]
    public void EveryStageIsRiddenToTheLineAmongRivalsThatDodgeJumpFallAndFight()
    {
        // Holds values of two enums in one set. Boxed enums are equal only if type and value both
        // match, so a state and an operation with the same number stay apart.
        HashSet<object> seen = [];
        foreach (var stage in BuiltInTables.Load<stage>().Entities.Select(row => row.mapId))
        {
            using var game = StartRace((Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage }).With("CurrentSpeedLevel", 2 * stage));
            var (rider, director) = (new Autopilot(game), GameManager.instance);
            // Rides in slices of 0.1 seconds so that the rivals' states are sampled often, and
            // revives the bike after a crash to get to the line anyway. 180 seconds or a third
            // drop death counts as stuck.
            while (director.gameState != GameState.end)
            {
                if (!rider.TryRide(0.1f) && Bike.bike_death) director.ForRevive();
                seen.UnionWith(director.AIList.SelectMany(rival => new object[] { rival.aiState, rival.aiOperation }));
                Assert.True(Time.Elapsed < 180 && director.CompeRecord.dropDeadTimes < 3, $"Stage {stage}: stuck at {Bike.Node.Position}.");
            }
        }

        // The states are gathered over all stages together; a single race need not show every one.
        Assert.Superset(new HashSet<object> { AIState.fly, AIState.dead, AIOperation.eludeBarrier, AIOperation.resistPlayer }, seen);
    }

    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 1.1f)]
    public void TheFallFromTheSkyRoadLandsUprightAndCountsOnlyItsOwnTurns(int seed, float speed)
    {
        using var game = StartRace(Profile.PastTutorial with { Stage = 2, Wins = 0, Seed = seed });
        var ramp = LevelManager.instance.RainBowIns!.AllInTree<roadItem>().First(item => item.type == RoadItemType.rainbow).Node.Position;
        // The longer track and the hidden finish nodes keep the race from ending before the fall.
        // The nodes are listed first because switching them off while walking the tree could
        // disturb the walk.
        LevelManager.totalLength = 5000;
        foreach (var finish in game.World.Root.Tree().Where(node => node.Tag == BikerBase.FinishTag).ToList()) finish.Active = false;
        Bike.baseSpeed = speed;
        // Starts 8 units before the ramp at the speed under test, so that the jump depends on that
        // speed and not on a run-up.
        Bike.Node.Teleport(new(ramp.X, 0, ramp.Z - 8));
        Bike.setDethFalse(true);
        Bike.motor_speed = speed;

        var rider = new Autopilot(game) { HoldsStraight = true };
        rider.RideUntil(() => Bike.RainbowMode && Bike.is_onground, 10);
        Assert.Equal(Bike.RainbowHeight, Bike.Node.Position.Y);
        rider.RideUntil(() => Bike.RainbowFall, 30);
        // At the start of the fall the turn count must be nearly empty; flips made on the sky road
        // would otherwise be paid again on landing.
        Assert.True(Bike.stunt_rot_acc < 20);
        rider.RideUntil(() => !Bike.RainbowFall, 10);

        Assert.True(Bike.FoldedAngle < GameConfig.instance.NormalLandAngle, $"{Bike.FoldedAngle}");
        // The clock above 0 shows that the bike is still protected just after it lands.
        Assert.True(Bike is { bike_death: false, UndeadClock: > 0 });
        Assert.Equal(CameraMode.Follow, CameraController.instance.cam_mode);
    }

    [Fact]
    public void TheLessonTeachesAPerfectFlipAndGivesTimeBack()
    {
        using var game = StartRace(Profile.NewPlayer);
        game.Wait(1);
        // The lesson all but stops time while it waits for the player.
        Assert.True(Time.Scale < 0.01f);

        new Autopilot(game).RideUntil(() => Bike.tut_stage == 4);
        Assert.Equal(DashType.PERFECT_DASH, Bike.dash_type);
        // Time is still altered at this stage, which gives the pause below something to restore.
        // Both the scale and the physics step have to return, to 1 and 0.02.
        Assert.NotEqual(1, Time.Scale);

        GameManager.instance.gameState = GameState.pause;
        game.Step();
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void MostFramesOfARaceAllocateNothing()
    {
        using var game = StartRace(Profile.PastTutorial);
        var rider = new Autopilot(game);
        rider.Ride(2);
        // A shield this long outlasts the 600 frames, so a crash cannot cut the measurement short.
        Bike.SetShield(10_000, revive: true);

        var bytes = new long[600];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Ticks the world directly, so that what the test's own helpers allocate is not
            // counted.
            game.World.Tick();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // What is left are events, such as a pick-up or the periodic save.
        Assert.True(bytes.Count(size => size == 0) > bytes.Length / 2, string.Join(" ", bytes));
    }

    [Fact]
    public void DressingTwiceLeavesOneOfEverything()
    {
        using var game = TestGame.Launch(Profile.PastTutorial);
        var nodes = Bike.Node.Tree().Count();
        // Changes twice, since a part left behind by the first change would show in the node count
        // after it. The parts listed below must exist too, as an equal count alone could hide a
        // lost one.
        PlayerAvatar.instance.ChangeAvatar();
        PlayerAvatar.instance.ChangeAvatar();

        Assert.Equal(nodes, Bike.Node.Tree().Count());
        Assert.All<SceneObject?>([Bike.red_burner, Bike.blue_burner, Bike.StuntGas, Bike.trail, Bike.MotorModel.FindDeep(BikeRig.RootBone)],
            part => Assert.True(part.Exists()));
    }
}
