namespace Rollcrest.Game;

/// <summary>The frame rate in a corner, for the game master only.</summary>
public sealed class Fps_Count : Component
{
    public float UpdateInterval;

    float _lastInterval;

    protected override void OnCreate() => Node.Active = KpInterface.IsOpenGM();

    protected override void OnFrame()
    {
        if (Time.RealElapsed <= _lastInterval + UpdateInterval) return;
        _lastInterval = Time.RealElapsed;

        // Ticks come at a fixed rate, so only the display knows how many frames were drawn.
        Node.Label().Text = FormattableString.Invariant($"FPS:{Display.Current.FramesPerSecond:F2}");
    }
}
