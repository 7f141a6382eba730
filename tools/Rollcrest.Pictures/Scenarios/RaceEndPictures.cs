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
        Hub.ResultUI.Active = false;
        Shot("end-rate");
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

    TestGame Race(Profile profile)
    {
        var game = Launch(profile);
        game.Tap("StartBtn");
        game.Wait(0.5f);
        return game;
    }
}
