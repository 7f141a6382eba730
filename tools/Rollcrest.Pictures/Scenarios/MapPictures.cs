/*
 * Photographs stages 1 to 14 in mid-race, each in a fresh game seeded with its stage number.
 */
namespace Rollcrest.Pictures;

sealed class MapPictures : Scenario
{
    public void EveryStageInMidRace()
    {
        for (var stage = 1; stage <= 14; stage++)
        {
            var game = Launch(Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage });
            game.Tap(TestGame.Centre);
            var rider = new Autopilot(game);
            // The ride lasts 6, 8.5 or 11 seconds: stage 3 gives 6, stage 4 gives 8.5.
            rider.Ride(6 + stage % 3 * 2.5f);
            Shot($"stage-{stage:00}");
        }
    }
}
