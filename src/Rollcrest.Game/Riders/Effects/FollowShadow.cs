namespace Rollcrest.Game;

/// <summary>The flat shadow under the player's bike, shown only while the wheels are on a road.</summary>
public sealed class FollowShadow : Component
{
    const float Contact = 0.1f;

    public Node Player = null!;

    float StartPosY;

    protected override void OnCreate() => StartPosY = Node.Position.Y;

    protected override void OnFrame()
    {
        float y = Player.Position.Y, sky = PlayerController.instance.RainbowHeight;
        Node.Get<Visual>().Enabled = y <= sky + Contact && (y < Contact || y > sky - Contact);
        Node.LocalPosition = new(0, StartPosY, 0);
        Node.Euler = new(-90, 0, 180);
    }
}
