namespace Rollcrest.Game;

/// <summary>Bends the world away from <see cref="CurveOrigin"/>, so that the end of the road is never seen.</summary>
public sealed class CurvedControl : Component
{
    public Node CurveOrigin = null!;
    public float x, y, falloff;

    protected override void OnFrame()
    {
        var stage = Stage.Current;
        (stage.Bend, stage.BendOrigin, stage.BendFalloff) = (new(x, y), CurveOrigin.Position, falloff);
    }
}
