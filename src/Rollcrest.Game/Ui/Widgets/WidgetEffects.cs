namespace Rollcrest.Game;

public static class WidgetEffects
{
    /// <summary>Sends a stripe of light across its button.</summary>
    public static void Sweep(this Node light, float fromX, float toX)
    {
        light.LocalPosition = new(fromX, light.LocalPosition.Y, 0);
        light.MoveLocalXTo(toX, 0.8f);
    }

    /// <summary>From normal size to <paramref name="scale"/> and back, each way in <paramref name="seconds"/>.</summary>
    public static void Swell(this Node widget, Vector3 scale, float seconds)
    {
        widget.Scale = Vector3.One;
        widget.ScaleTo(scale, seconds);
        widget.ScaleTo(1, seconds).Delayed(seconds);
    }
}
