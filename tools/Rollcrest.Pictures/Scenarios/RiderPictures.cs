/*
 * Photographs the rider in the race: flips, boosts, fights, crashes, revives and the states that
 * items put on the bike. Race starts a game and pairs it with an Autopilot, which rides until a
 * condition holds. Rare moments are forced by teleporting the bike or a rival, or by calling Death
 * and setting effects directly. For exact collisions ClearRoad empties the track first and Lay
 * then places the few pieces needed, in that order, since clearing would remove them too.
 */
namespace Rollcrest.Pictures;

sealed class RiderPictures : Scenario
{
    static PlayerController Bike => PlayerController.instance;

    public void FlipAndBoost()
    {
        var (game, rider) = Race();
        game.Wait(1);
        Shot("rider-start");
        rider.Ride(1.5f);
        Shot("rider-cruise");
        // Both conditions are needed: the rotation must be well under way and the wheels still off
        // the ground.
        rider.RideUntil(() => Bike.stunt_rot_acc > 120 && !Bike.is_onground);
        Shot("rider-flip");
        rider.RideUntil(() => Bike.is_onground);
        rider.Ride(0.3f);
        Shot("rider-boost");
        rider.RideToEnd();
        game.Wait(0.6f);
        Shot("rider-finish");
        CameraController.instance.UseUpcloseCam();
        game.Wait(1.2f);
        Shot("rider-close-up");
    }

    public void FinishInTheAir()
    {
        var (game, rider) = Race();
        rider.RideUntil(() => Bike.stunt_rot_acc > 170 && !Bike.is_onground);
        // Put 22 high and 10 before the end of the stage, so the line is crossed while the bike is
        // still falling.
        Bike.Node.Teleport(new(0, 22, LevelManager.getStageTotalLength() - 10));
        rider.RideToEnd();
        foreach (var moment in new[] { "falling", "down", "photo" })
        {
            // The shots come 0.2, 0.9 and 1.6 seconds after the ride ends.
            game.Wait(moment == "falling" ? 0.2f : 0.7f);
            Shot("rider-air-finish-" + moment);
        }
    }

    public void Sewer()
    {
        var (game, rider) = Race();
        rider.Ride(2.5f);
        // The cause is set first, because Death takes no argument.
        Bike.DeathType = EnumDeathType.cover;
        Bike.Death();
        game.Wait(0.5f);
        Shot("rider-sewer-drop");
        game.Wait(0.8f);
        Shot("rider-sewer-blast");
    }

    public void Fight()
    {
        var (_, rider) = Race();
        rider.Ride(1.5f);
        var rival = GameManager.instance.AIList[^1].Node;
        // Beside the bike and slightly ahead, close enough for a punch within the 0.13 seconds
        // ridden next. The last two entries of AIList are used, so the race needs at least two
        // rivals.
        rival.Teleport(Bike.Node.Position + new Vector3(0.85f, 0, 0.3f));
        rider.Ride(0.13f);
        Shot("rider-punch");
        GameManager.instance.AIList[^2].Node.Teleport(Bike.Node.Position + new Vector3(-2, 0, 14));
        GameManager.instance.AIList[^2].robotController.Death();
        rider.Ride(0.2f);
        Shot("rider-rival-crash");
    }

    public void CrashAndRevive()
    {
        var (game, rider) = Race();
        rider.Ride(1.5f);
        Bike.Death();
        game.Wait(0.25f);
        Shot("rider-crash");
        game.Wait(1.1f);
        Shot("rider-wreck");
        // Cancelled before the revive, so nothing scheduled during the crash is left to run in the
        // revived race.
        GameManager.instance.CancelTimers();
        GameManager.instance.ForRevive();
        rider.Ride(0.8f);
        Shot("rider-revived");
    }

    public void Conditions()
    {
        var (game, rider) = Race();
        Bike.SetShield(60, revive: false);
        GameManager.instance.EnableMagnet(1);
        rider.Ride(0.45f);
        Shot("rider-shield-magnet");
        rider.Ride(0.7f);
        Bike.tornadoFX!.Node.Active = true;
        Bike.tornadoFX.Play();
        rider.Ride(0.7f);
        Shot("rider-sandstorm");
        // Stopped and cleared so that the sandstorm is not left over in the frozen picture.
        Bike.tornadoFX.Stop(clear: true);
        (Bike.frozenTime, Bike.frozenGO!.Active) = (2, true);
        Bike.frozenParticle!.Play();
        game.Wait(0.3f);
        Shot("rider-frozen");
    }

    public void SkyRoad()
    {
        var (_, rider) = Race(Profile.PastTutorial with { Stage = 2, Wins = 0 });
        var ramp = LevelManager.instance.RainBowIns!.AllInTree<roadItem>().First(item => item.type == RoadItemType.rainbow).Node.Position;
        // Lines the bike up with the ramp, 30 before it, so the approach does not depend on the
        // autopilot's lane.
        Bike.Node.Teleport(new(ramp.X, 0, ramp.Z - 30));
        rider.RideUntil(() => Bike.Node.Position.Y > 30);
        Shot("rider-ascent");
        rider.RideUntil(() => Bike.is_onground);
        rider.Ride(2);
        Shot("rider-sky-road");
        // Height alone would not do, as the bike is also below 30 at other times; it must be
        // falling from the rainbow.
        rider.RideUntil(() => Bike.RainbowFall && Bike.Node.Position.Y < 30);
        Shot("rider-sky-fall");
    }

    public void LevelUp()
    {
        var game = Launch(Profile.PastTutorial);
        Bike.LevelUpPS.Play();
        game.Wait(0.25f);
        Shot("rider-level-up");
    }

    /// <summary>
    /// A crash into a barrier just before a ramp: on every map one whose edge reaches under the bike, and once one that lies
    /// square across its path.
    /// </summary>
    public void ReviveBeforeARamp()
    {
        // Eight crashes: stages 1 to 7 with the ramp 1.5 to the side, then stage 1 again with it
        // straight ahead.
        var crashes = Enumerable.Range(1, 7).Select(stage => (stage, -1.5f, $"rider-revived-beside-ramp-{stage}")).Append((1, 0f, "rider-revived-takes-ramp"));
        foreach (var (stage, rampX, name) in crashes)
        {
            var (game, _) = Race((Profile.PastTutorial with { Stage = stage, Wins = 1 }).With("CurrentSpeedLevel", 1));
            var straight = ClearRoad(game);
            var foot = Bike.getPlayerZ() + 40;
            Lay("land_100", new(rampX, 0, foot));
            // The barrier stands 1 before the ramp's foot, so the bike hits it first and revives
            // with the ramp right in front.
            Lay("land_201", new(0, 0, foot - 1));
            straight.RideToEnd(10);
            game.GoHome(until: "ReviveUI");
            game.Tap("ReviveUI/ReviveBtn");
            game.WatchVideo();
            game.WaitUntil(() => GameManager.instance.gameState == GameState.playing, 5);
            game.Wait(0.3f);
            Shot(name);
            // Only the ramp straight ahead goes on to the launch picture.
            if (rampX != 0) continue;
            straight.RideUntil(() => !Bike.is_onground && Bike.Node.Position.Y > 1, 10);
            Shot("rider-revived-launched");
        }
    }

    /// <summary>On the snowmen's own map.</summary>
    public void SnowmanInTheAir()
    {
        var (game, _) = Race(Profile.PastTutorial with { Stage = 5, Wins = 1 });
        var straight = ClearRoad(game);
        var ramp = Bike.getPlayerZ() + 20;
        Lay("land_100", new(0, 0, ramp));
        straight.RideUntil(() => Bike.getPlayerZ() > ramp + 6 && Bike.Node.Position.Y > 1, 20);
        // Laid only once the bike is airborne, just below and ahead of it, so they meet in the air
        // wherever the jump has led.
        Lay("NewParts_2020_2/SnowMan_PF", Bike.Node.Position + new Vector3(0, -1, 1));
        straight.RideUntil(() => Bike.frozenTime > 0, 1);
        game.Wait(0.3f);
        Shot("rider-frozen-falling");
        straight.RideUntil(() => Bike.is_onground, 10);
        game.Wait(0.2f);
        Shot("rider-frozen-landed");
    }

    /// <summary>
    /// Switches off road items and rivals and empties the manager's list as well, so the autopilot
    /// meets only what Lay adds. The items are copied to a list before any is switched off, so the
    /// walk through the tree is finished first. Use the autopilot returned here, which holds
    /// straight, and not the one from Race.
    /// </summary>
    static Autopilot ClearRoad(TestGame game)
    {
        foreach (var item in game.World.Root.AllInTree<roadItem>().ToList()) item.Node.Active = false;
        foreach (var rival in GameManager.instance.AIList) rival.Node.Active = false;
        LevelManager.instance.roadItemList.Clear();
        return new(game) { HoldsStraight = true };
    }

    /// <summary>
    /// Puts the piece in the world and also in roadItemList, the list that ClearRoad empties, so a
    /// laid piece is registered like the stage's own.
    /// </summary>
    static void Lay(string template, Vector3 at)
    {
        var item = Assets.Template(template)!.Build();
        item.SetParent(null);
        item.Position = at;
        LevelManager.instance.roadItemList.Add(item);
    }

    (TestGame, Autopilot) Race(Profile? profile = null)
    {
        var game = Launch(profile ?? Profile.PastTutorial);
        // Starts directly through the hub, without the lobby's start button; a null profile means
        // the one past the tutorial.
        UIManager.Instance.GameStart();
        return (game, new(game));
    }
}
