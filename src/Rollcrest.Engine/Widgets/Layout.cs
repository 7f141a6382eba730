namespace Rollcrest.Engine;

/// <summary>Places the active children of its node, at the end of every frame and whenever it is asked to.</summary>
public abstract class Layout : Component
{
    public abstract void Arrange();

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    protected static void PlaceCentre(Node child, Vector2 centre) =>
        child.LocalPosition = new(centre + (child.Pivot - new Vector2(0.5f)) * child.Size, child.LocalPosition.Z);
}
