namespace Rollcrest.Game;

/// <summary>What the rules expect of every bike and rider model.</summary>
public static class BikeRig
{
    public const string Crown = "Crown_mesh_001", RootBone = "RiderRoot", StandFlag = "is_stand";

    /// <summary>Where a bike model sits under its anchor.</summary>
    public static readonly Vector3 BikeOffset = new(0, -0.04298944f, -0.000953041f);

    public static void DestroyChildrenNow(this Node anchor)
    {
        while (anchor.Children.Count > 0) anchor.Children[^1].DestroyNow();
    }

    public static Node Mount(this Template model, Node anchor, Vector3 offset = default)
    {
        var node = model.Build().At(offset).Turned(0, 0, 0).Scaled(1);
        node.SetParent(anchor);
        return node;
    }
}
