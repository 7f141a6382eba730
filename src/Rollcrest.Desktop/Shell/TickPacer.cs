namespace Rollcrest.Desktop;

/// <summary>Turns the display's uneven frames into the game's even ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the rest is dropped: the game pauses rather than racing on unseen.</summary>
    public const int MostTicksPerFrame = 6;

    double owed;

    /// <summary>How far the display is through the last tick, 0..1.</summary>
    public float Blend => (float)owed;

    /// <summary>From the last <see cref="TicksFor"/> until the next tick is due.</summary>
    public double SecondsToNextTick => (1 - owed) / Time.TicksPerSecond;

    public int TicksFor(double seconds)
    {
        owed += seconds * Time.TicksPerSecond;
        var due = Math.Floor(owed);
        owed -= due;
        return (int)Math.Min(due, MostTicksPerFrame);
    }
}
