namespace Rollcrest.Engine;

/// <summary>What the game may know and ask of the screen. The window fills it in; a run without one keeps the defaults.</summary>
public sealed class Display
{
    /// <summary>The phone screen that the game believes it has, whatever the size of the window.</summary>
    public const int Width = 1080, Height = 1920;

    public static Display Current => World.Current.Display;

    /// <summary>The height that a notch and rounded corners leave free.</summary>
    public float SafeHeight { get; set; } = Height;

    /// <summary>The share of the window's resolution at which the world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    public int QualityLevel { get; set; } = 2;

    /// <summary>Pictures actually drawn each second, which the fixed logic tick does not tell.</summary>
    public float FramesPerSecond { get; set; } = Time.TicksPerSecond;

    /// <summary>Whether the window can draw a new scene without a hitch. A scene that has loaded waits behind its loading screen,
    /// which goes on drawing, until then.</summary>
    public Func<bool> IsReadyForScene { get; set; } = () => true;

    /// <summary>Gives back the memory of what nothing uses any more, such as the last map. Slow: only while nothing moves on screen.</summary>
    public Action ReleaseUnused { get; set; } = () => { };

    /// <summary>Draws the world and the interface as they are now into an 8-bit RGB PNG file's bytes.</summary>
    public Func<byte[]> CapturePng { get; set; } = () => Png.Encode(9, 16, new byte[9 * 16 * 3]);
}
