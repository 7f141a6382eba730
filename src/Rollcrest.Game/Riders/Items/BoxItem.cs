namespace Rollcrest.Game;

/// <summary>Puts a crate away once the player is past the place where it stood, wherever it has been knocked to since.</summary>
public sealed class BoxItem : Component
{
    const float KeptBehind = 7;

    float? z;

    // Read at the next frame, since a pool may show the crate before it has moved it.
    protected override void OnEnable() => z = null;

    // A pooled crate must not come back lying as it fell.
    protected override void OnDisable() => Node.LocalRotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        z ??= Node.Position.Z;
        if (PlayerController.instance.Exists() && z < PlayerController.instance.Node.Position.Z - KeptBehind) Node.Active = false;
    }
}
