namespace Rollcrest.Game;

/// <summary>Slowly turns the rays behind a prize.</summary>
public sealed class LightEffect : Component
{
    protected override void OnFirstFrame() => Every(0.5f, 0.02f, LightRotateEffect);

    void LightRotateEffect() => Node.Rotate(0, 0, 1);
}
