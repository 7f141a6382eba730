/*
 * Photographs what follows a race: the podium, the result, the revive offer, new maps and the
 * finish seen from the orbiting camera. Race launches a profile and starts it from the lobby. Some
 * scenarios then ride to the end, while others set the rank, coins or crash by hand and call the
 * game manager to end the race at once. The values must be set before that call, because the pages
 * are opened from them.
 */
namespace Rollcrest.Pictures;

sealed class RaceEndPictures : Scenario
{
    static UIManager Hub => UIManager.Instance;

    public void Podium()
    {
        var game = Race(Profile.PastTutorial with { Wins = 2 });
        new Autopilot(game).RideToEnd();
        (Hub.coinsAdditions, Hub.diamondCollect, GameManager.instance.useDoubleCoin) = (1257, 3, true);
        GameManager.instance.PlayerRank = 2;
        Hub.ShowResultUI();
        game.WaitUntil(() => game.IsShowing("ResultUI"));
        game.Wait(0.7f);
        Shot("end-photo");
        game.Wait(4.1f);
        Shot("end-result");
        Hub.Node["CaptureAlbum"].Active = true;
        game.Wait(0.2f);
        Shot("end-album");
        game.Tap("box (0)");
        game.Tap("savebtn");
        game.Wait(0.5f);
        Shot("end-album-photo");
        game.Tap("PhotoCloseBtn");
        game.Tap("Tab2");
        game.Wait(1.5f);
        Shot("end-album-locked");
    }

    public void AlsoRan()
    {
        var game = Race(Profile.PastTutorial with { Stage = 10, Wins = 4 });
        GameManager.instance.PlayerRank = 9;
        GameManager.instance.ArrivalsEnd();
        game.Wait(6);
        Shot("end-result-ninth");
        Hub.ShowRateUI();
        // The result page is hidden so that the rating page is pictured without it.
        Hub.ResultUI.Active = false;
        Shot("end-rate");
    }

    /// <summary>A finish behind a bunch of rivals, whose labels must not run into one another.</summary>
    public void BehindTheBunch()
    {
        foreach (var stage in new[] { 3, 5, 8 })
        {
            var game = Race(Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage });
            GameConfig.instance.UnlimitedAdRevive = 1;
            var bike = PlayerController.instance;
            while (GameManager.instance.gameState != GameState.end)
            {
                // The race goes on in slices of 0.1 seconds. A revive is bought only when the
                // slice fails and the bike is dead; a failed slice with a living bike simply leads
                // to another.
                if (new Autopilot(game).TryRide(0.1f) || !bike.bike_death) continue;
                game.GoHome(until: "ReviveUI");
                game.Tap("ReviveUI/ReviveBtn");
                game.WatchVideo();
            }
            Console.WriteLine($"stage {stage}: rank {GameManager.instance.PlayerRank}");
            // Waits add up, so the shots come 0.3, 1.8 and 6.8 seconds after the race ends.
            foreach (var (after, name) in new[] { (0.3f, "line"), (1.5f, "close-up"), (5f, "result") })
            {
                game.Wait(after);
                Shot($"end-bunch-{stage}-{name}");
            }
        }
    }

    public void Crash()
    {
        var game = Race(Profile.PastTutorial with { Stage = 3, Wins = 1 });
        (Hub.coinsAdditions, Hub.diamondCollect, Hub.keyAdditions) = (101, 2, 1);
        GameManager.instance.CompeRecord.hitPandaDeath = PlayerController.instance.luckyBox = true;
        GameManager.instance.MakeMistake();
        game.Wait(5);
        Shot("end-revive");
    }

    public void CrashAgain()
    {
        var game = Race(Profile.PastTutorial with { Stage = 3, Wins = 1 });
        (Hub.coinsAdditions, Hub.reviveCout, GameConfig.instance.UnlimitedAdRevive) = (40, 1, 0);
        GameManager.instance.MakeMistake();
        game.Wait(5);
        Shot("end-revive-again");
    }

    public void NewMap()
    {
        var game = Race(Profile.PastTutorial with { Wins = 4 });
        (Hub.coinsAdditions, Hub.diamondCollect) = (840, 6);
        GameManager.instance.ArrivalsEnd();
        game.Wait(1);
        Shot("end-reward");
        game.Tap("collectBtn");
        game.Wait(3);
        Shot("end-new-map");
        // The spawned page is given no stage, so the level has to be set first.
        GameData.Instance.CurrentStageLevel = 5;
        Hub.UnlockSceneUIPrefab.Spawn(Hub.Node);
        game.Wait(2);
        Shot("end-new-map-trap");
    }

    public void Guide()
    {
        var game = Launch(Profile.NewPlayer);
        game.Tap("StartBtn");
        new Autopilot(game).RideToEnd();
        game.Wait(1);
        Shot("end-guide");
        Hub.Node["UIUpgraeLevelPage"].Active = true;
        game.Wait(1);
        Shot("end-stage-clear");
    }

    public void Traps()
    {
        var game = Launch(Profile.PastTutorial);
        // Each map's first stage that announces its hazard: stage 1 is never new, and stage 2 shows the rainbow instead.
        var stages = BuiltInTables.Load<stage>().Entities.Where(row => row.mapId > 2).DistinctBy(row => row.mapIcon).Select(row => row.mapId);
        foreach (var stage in stages)
        {
            GameData.Instance.CurrentStageLevel = stage;
            Hub.UnlockSceneUIPrefab.Spawn(Hub.Node);
            game.Wait(2);
            Shot($"end-trap-{stage}");
        }
    }

    /// <summary>On every map, the moment that the orbit behind the result page brings a post of the finish arch between the camera and the rider.</summary>
    public void PastThePost()
    {
        // Keeps the first row of each map name, in table order, and uses its mapId as the stage to
        // race.
        foreach (var stage in BuiltInTables.Load<stage>().Entities.DistinctBy(row => row.mapName).Select(row => row.mapId))
        {
            var game = Race(Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage });
            // The ride must reach the finish however often the bike crashes on the way.
            GameConfig.instance.UnlimitedAdRevive = 1;
            var (bike, camera) = (PlayerController.instance, CameraController.instance.Node);
            while (GameManager.instance.gameState != GameState.end)
            {
                if (new Autopilot(game).TryRide(0.1f) || !bike.bike_death) continue;
                game.GoHome(until: "ReviveUI");
                game.Tap("ReviveUI/ReviveBtn");
                game.WatchVideo();
            }
            game.WaitUntil(() => CameraController.instance.cam_mode == CameraMode.End, 10);

            // The tree may hold more than one node of this name, so the one nearest the bike is
            // taken; with none, the scenario fails here.
            var finish = game.World.Root.Tree().Where(node => node.Name == "Finish").MinBy(node => Vector3.Distance(node.Position, bike.Node.Position))!;
            // How far a post stands from the line between the rider and the camera, on the camera's side, once the camera has
            // drawn back from the close-up to the orbit's full width.
            const int SettlingFrames = 90;
            // Works in the ground plane with posts 6 to either side of the arch's centre. The
            // cross product with the unit view direction is the sideways distance. With the arch
            // 10 behind the rider, a view of (0, -1) leaves the post at (6, -10) 6 away, while
            // (0.6, -0.8) leaves it 1.2 away. Posts on the far side are dropped, and 99 stands in
            // when none remain.
            float Offline()
            {
                var rider = bike.Node.Position;
                var view = Vector2.Normalize(new(camera.Position.X - rider.X, camera.Position.Z - rider.Z));
                return new[] { -6f, 6f }.Select(x => new Vector2(finish.Position.X + x - rider.X, finish.Position.Z - rider.Z))
                    .Where(post => Vector2.Dot(post, view) > 0).Select(post => MathF.Abs(view.X * post.Y - view.Y * post.X)).DefaultIfEmpty(99).Min();
            }
            // Stops one frame after the closest pass: 0.4 followed by 0.5 ends it, but 3 followed
            // by 4 does not, because the camera was never within 1. The break skips the step, so
            // the picture shows the frame just measured. Without a pass the loop ends after 1300
            // frames and the picture is taken anyway.
            for (var (frame, last) = (0, float.MaxValue); frame < 1300; frame++, game.Step())
            {
                var now = Offline();
                if (now > last && last < 1 && frame > SettlingFrames) break;
                last = now;
            }
            Shot($"end-orbit-post-{stage}");
            // No frame is stepped between the two shots, so both show the same camera position,
            // with and without the pages.
            Hub.ResultUI.Active = Hub.luckyBox.Active = false;
            Shot($"end-orbit-post-{stage}-unveiled");
        }
    }

    /// <summary>
    /// Goes through the lobby's start button, so the profile must have the stamina to race.
    /// </summary>
    TestGame Race(Profile profile)
    {
        var game = Launch(profile);
        game.Tap("StartBtn");
        game.Wait(0.5f);
        return game;
    }
}
