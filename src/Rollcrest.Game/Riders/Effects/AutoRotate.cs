namespace Rollcrest.Game;

/// <summary>Spins its node about its own axes, in degrees a second.</summary>
public sealed class AutoRotate : Component
{
    public bool rotateX, rotateY, rotateZ;
    public float xSpeed, ySpeed, zSpeed;

    protected override void OnFrame()
    {
        if (rotateX) Node.Rotate(xSpeed * Time.Delta, 0, 0);
        if (rotateY) Node.Rotate(0, ySpeed * Time.Delta, 0);
        if (rotateZ) Node.Rotate(0, 0, zSpeed * Time.Delta);
    }
}
