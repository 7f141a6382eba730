namespace Rollcrest.Engine;

public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    protected internal override void OnTap(Vector2 point) => Clicked.Raise();
}
