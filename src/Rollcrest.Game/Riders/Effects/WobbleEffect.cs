namespace Rollcrest.Game;

/// <summary>A gentle throb that carries on while the game is paused.</summary>
public sealed class WobbleEffect : Component
{
    public float speed = 6;

    protected override void OnFrame()
    {
        var size = 1 + 0.1f * MathF.Sin(speed * Time.RealElapsed);
        Node.Scale = new(size, size, 1);
    }
}
