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
        Bike.Node.Teleport(new(0, 22, LevelManager.getStageTotalLength() - 10));
        rider.RideToEnd();
        foreach (var moment in new[] { "falling", "down", "photo" })
        {
            game.Wait(moment == "falling" ? 0.2f : 0.7f);
            Shot("rider-air-finish-" + moment);
        }
    }

    public void Sewer()
    {
        var (game, rider) = Race();
        rider.Ride(2.5f);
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
        Bike.Node.Teleport(new(ramp.X, 0, ramp.Z - 30));
        rider.RideUntil(() => Bike.Node.Position.Y > 30);
        Shot("rider-ascent");
        rider.RideUntil(() => Bike.is_onground);
        rider.Ride(2);
        Shot("rider-sky-road");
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

    (TestGame, Autopilot) Race(Profile? profile = null)
    {
        var game = Launch(profile ?? Profile.PastTutorial);
        UIManager.Instance.GameStart();
        return (game, new(game));
    }
}
