namespace Rollcrest.Game;

/// <summary>Blows its children outward, fades and is gone.</summary>
public sealed class SmokePuff : Component
{
    const float Seconds = 0.6f;

    protected override void OnFirstFrame()
    {
        Node.ScaleTo(2, Seconds);
        Group.Of(Node).FadeTo(0, Seconds).Then(() => Node.Destroy());
    }
}
