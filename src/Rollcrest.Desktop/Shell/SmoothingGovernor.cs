namespace Rollcrest.Desktop;

/// <summary>On a software renderer, allows multisampling only while the machine has time for it.</summary>
sealed class SmoothingGovernor(Renderer renderer)
{
    // Smoothing nearly doubles a frame's cost; the gap between the two keeps it from going on and off.
    const double DropAboveSeconds = 0.010, RestoreBelowSeconds = 0.0045;

    readonly bool isNeeded = Gl.IsSoftware;
    readonly double[] recent = new double[90];
    int count;

    public void Note(double drawingSeconds)
    {
        if (!isNeeded) return;
        recent[count++] = drawingSeconds;
        if (count < recent.Length) return;
        count = 0;
        Array.Sort(recent);
        renderer.Smooth = recent[recent.Length / 2] < (renderer.Smooth ? DropAboveSeconds : RestoreBelowSeconds);
    }
}
