/*
 * Photographs stages in the lobby, in mid-race, past a jump road and in a reward race, by
 * launching a profile set to the stage and, for races, letting an autopilot ride until the bike's
 * Z passes a mark.
 */
namespace Rollcrest.Pictures;

sealed class StagePictures : Scenario
{
    static Node Bike => GameManager.instance.player;

    static List<StageEntity> Stages => BuiltInTables.Load<stage>().Entities;

    /// <summary>Every stage's map under its own sky, in mid-race.</summary>
    public void Looks()
    {
        foreach (var stage in Stages.Select(row => row.mapId))
        {
            // The map's number is also the seed, so a stage keeps its seed whichever rows stand
            // before it.
            StartRace(Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage }).RideUntil(() => Bike.Position.Z >= 70);
            Shot($"stage-{stage:00}");
        }
    }

    public void Lobbies()
    {
        // The first stage of each map.
        foreach (var stage in Stages.DistinctBy(row => row.mapName).Select(row => row.mapId))
        {
            Launch(Profile.PastTutorial with { Stage = stage, Wins = 1 }).Wait(2);
            Shot($"stage-lobby-{stage}");
        }
    }

    public void StuckPoint()
    {
        var pilot = StartRace(Profile.PastTutorial with { Stage = 3, Wins = 2 });
        var runUp = LevelManager.instance.jumpRoadList[0].Position.Z;
        // Both pictures come from one ride, so the distances must rise. A ride that ends short of
        // the mark is revived and tried again.
        foreach (var past in new[] { 80, 135 })
        {
            while (!pilot.TryRideUntil(() => Bike.Position.Z >= runUp + past)) GameManager.instance.ForRevive();
            Shot($"stuck-point-{past}");
        }
    }

    public void RewardRace()
    {
        StartRace(Profile.PastTutorial with { Stage = 3, Wins = 3 }).RideUntil(() => Bike.Position.Z >= 90);
        Shot("reward-race");
    }

    Autopilot StartRace(Profile profile)
    {
        var game = Launch(profile);
        UIManager.Instance.GameStart();
        return new(game);
    }
}
