/*
 * Rides a whole race on each of seven maps and checks the camera against the solid scenery, first
 * while riding and then through the orbit behind the result page.
 */
namespace Rollcrest.Game.Tests;

public sealed class CameraTests
{
    /// <summary>Every map, from the lobby through the race to the full circle of the orbit behind the result page.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void NoViewOfARaceEverEntersOrGrazesSolidScenery(int stage)
    {
        using var game = TestGame.Launch(Profile.PastTutorial with { Stage = stage, Wins = 1, Seed = stage });
        // Gathered once, before the race; whether a collider is running is asked afresh at each
        // check.
        var solids = game.World.Root.AllInTree<Collider>().Where(solid => solid.Layer == Layers.Scenery).ToList();
        var camera = CameraController.instance.Node;
        void AssertClear(string when)
        {
            var near = Camera.Main!.Near;
            var at = new Box(camera.Position, camera.Position);
            // Growing the solid by the near distance makes grazing count: at a near of 0.1, a wall
            // face at x = 2 is hit from beyond 1.9.
            if (solids.Find(solid => solid.IsRunning && Grown(solid.Bounds, near).Overlaps(at)) is { } hit)
                Assert.Fail($"{when}, the camera at {camera.Position} is in {hit.Node.Path} {hit.Bounds}.");
        }

        GameConfig.instance.UnlimitedAdRevive = 1;
        game.Tap("StartBtn");
        var rider = new Autopilot(game);
        while (GameManager.instance.gameState != GameState.end)
        {
            // The condition returns false so that riding goes on while each call checks the
            // camera. A crash is revived by video, as often as needed, and the ride resumes.
            if (!rider.TryRideUntil(() => { AssertClear("Riding"); return false; }, 200) && PlayerController.instance.bike_death)
            {
                game.GoHome(until: "ReviveUI");
                game.Tap("ReviveUI/ReviveBtn");
                game.WatchVideo();
                game.WaitUntil(() => GameManager.instance.gameState == GameState.playing, 5);
            }
        }

        game.WaitUntil(() => CameraController.instance.cam_mode == CameraMode.End, 10);
        // At 0.005 radians a frame, a full circle takes 1257 frames.
        for (var frame = 0; frame < 2 * MathF.PI / 0.005f; frame++)
        {
            game.Step();
            AssertClear("Behind the result page");
        }
    }

    static Box Grown(Box box, float by) => new(box.Min - new Vector3(by), box.Max + new Vector3(by));
}
