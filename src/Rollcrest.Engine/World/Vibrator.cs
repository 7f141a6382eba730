namespace Rollcrest.Engine;

/// <summary>The device's vibration motor. There is none until a host says so and listens.</summary>
public sealed class Vibrator
{
    public static Vibrator Current => World.Current.Vibrator;

    public bool IsPresent { get; set; }

    /// <summary>Carries the pulse's length in milliseconds.</summary>
    public Signal<int> Pulsed { get; } = new();
    public Signal Cancelled { get; } = new();

    public void Pulse(int milliseconds) => Pulsed.Raise(milliseconds);
    public void Cancel() => Cancelled.Raise();
}
