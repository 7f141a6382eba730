/*
 * Checks that the run-up to the truck jump is enough at a given stage, number of wins and speed
 * level. The bike is put in front of the ramp at its base speed, without a boost, and has to come
 * down beyond the last truck.
 */
namespace Rollcrest.Game.Tests;

public sealed class StuckPointTests
{
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(7, 3, 12)]
    [InlineData(14, 4, 25)]
    public void TheRunUpAloneCarriesAPlayerOfThatStageOverTheTrucks(int stage, int wins, int speedLevel)
    {
        using var game = TestGame.Launch((Profile.PastTutorial with { Stage = stage, Wins = wins }).With("CurrentSpeedLevel", speedLevel));
        var player = PlayerController.instance;
        // Pieces that are switched off are left out, since Single throws if it finds more than one
        // ramp.
        var pieces = LevelManager.instance.Node.AllInTree<roadItem>().Where(item => item.Node.ActiveInScene).ToList();
        var ramp = pieces.Single(item => item.type == RoadItemType.Stuckpoint).Node.Position;
        var lastTruck = pieces.Where(item => item.Node.Name == "StuckTruck").Max(item => item.Node.Position.Z);

        game.Tap("StartBtn");
        game.WaitUntil(() => GameManager.instance.gameState == GameState.playing);
        game.Press(new(375, 700));
        game.Wait(0.5f);
        // Starts 65 units before the ramp and in line with it, with the finger still down from the
        // press above.
        player.Node.Teleport(ramp with { Z = ramp.Z - 65 });
        player.motor_speed = player.baseSpeed;
        game.WaitUntil(() => player.Node.Position.Y > 1);
        // A crash also ends this wait, and the assert then tells how far the bike came.
        game.WaitUntil(() => player.is_onground || GameManager.instance.gameState != GameState.playing);

        Assert.True(player.Node.Position.Z > lastTruck + 2, $"Came down at {player.Node.Position.Z - ramp.Z} of {lastTruck - ramp.Z}");
    }
}
