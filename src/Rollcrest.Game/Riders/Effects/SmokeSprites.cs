namespace Rollcrest.Game;

/// <summary>Lets a clip's event remove a puff of smoke.</summary>
public sealed class SmokeSprites : Component
{
    public void kill() => Node.Destroy();
}
