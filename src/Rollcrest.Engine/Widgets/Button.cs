namespace Rollcrest.Engine;

public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>
    /// A finger has come down on it. It may yet slide off, so this only readies what the click will show: a page built while the
    /// finger is down has its pictures painted before it opens.
    /// </summary>
    public Signal Pressed { get; } = new();

    protected internal override void OnTap(Vector2 point) => Clicked.Raise();
}
