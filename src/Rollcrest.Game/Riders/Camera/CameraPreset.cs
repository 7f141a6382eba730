namespace Rollcrest.Game;

/// <summary>A view of the player: an offset from the bike, and Euler angles.</summary>
public readonly record struct CameraPreset(Vector3 Position, Vector3 Rotation)
{
    public CameraPreset Toward(CameraPreset target, float share) =>
        new(Maths.Lerp(Position, target.Position, share), Maths.Lerp(Rotation, target.Rotation, share));
}
