namespace Rollcrest.Content;

/// <summary>The camera and the player's bike, which know each other.</summary>
static class RidersScene
{
    public static (Node Camera, Node Bike) Build()
    {
        var camera = new Node("Main Camera", Streaks(side: -1), Streaks(side: 1)).At(3.2f, 1.82f, -1.05f).Turned(15, -72.65f, 0);
        var bike = PlayerBike.Build(camera);
        camera.With(
            new Camera { FieldOfView = 74 },
            new MotionBlur { Enabled = false },
            // High enough to see the road over the rider's helmet.
            new CameraController { player = bike, cameraGamePos = new(0.3f, 3.7f, -4.1f), cameraGameRot = new(18, -2, 0) },
            new FovController { Fov_MinParam = 74, Fov_MaxParam = 105 },
            new CurvedControl { CurveOrigin = camera, y = 0.4f, falloff = 25 });
        return (camera, bike);
    }

    /// <summary>At the edges of the picture only, to leave the road ahead clear.</summary>
    static Node Streaks(float side) => Model.Effect("Streaks", BikeEffects.Streaks).At(side * 3.2f, 1.5f, 13).With(new SpeedStreaks());
}
