namespace Rollcrest.Game;

/// <summary>Stands its target upright in the world, once.</summary>
public sealed class Incline : Component
{
    public Node incline_Target = null!;

    protected override void OnFirstFrame() => incline_Target.Rotation = Quaternion.Identity;
}
