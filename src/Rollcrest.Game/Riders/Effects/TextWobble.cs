namespace Rollcrest.Game;

/// <summary>A strong throb that carries on while the game is paused.</summary>
public sealed class TextWobble : Component
{
    protected override void OnFrame()
    {
        var size = 1.1f + 0.2f * MathF.Sin(6 * Time.RealElapsed);
        Node.Scale = new(size, size, 1);
    }
}
