namespace Rollcrest.Content;

/// <summary>Turns a decoration in the plane of the screen.</summary>
sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotate(0, 0, degreesPerSecond * Time.RealDelta);
}
