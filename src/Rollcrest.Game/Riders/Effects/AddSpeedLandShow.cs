namespace Rollcrest.Game;

/// <summary>Lights up a speed pad when the player rides over it.</summary>
public sealed class AddSpeedLandShow : Component
{
    public Node AddSpeedShow_FX = null!;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == "Player" || other.Owner.Tag == "Player") AddSpeedShow_FX.Active = true;
    }
}
