/*
 * Opens Raylib's window and keeps a centred portrait picture inside it at whatever size the window
 * has. The constructor checks for a display and OpenGL, opens the window, fits it to the monitor
 * if no size was given and starts the driver warm-up. Show then draws and presents one frame, and
 * Dispose stops the warm-up before it closes the window. Drawing and pointer mapping both take
 * their rectangle from Letterbox, one in render pixels and the other in screen pixels, so that a
 * press lands on what is drawn there.
 */
namespace Rollcrest.Desktop;

/// <summary>The one window, with the largest 9:16 picture that fits in it.</summary>
public sealed class Window : IDisposable
{
    public const int DefaultWidth = 540, DefaultHeight = 960, SmallestWidth = 135, SmallestHeight = 240;
    const float Aspect = (float)Display.Width / Display.Height;
    const int RoomForTitleAndTaskBar = 90;

    /// <param name="size">Null for the default, or as much of it as the display has room for.</param>
    public Window((int Width, int Height)? size = null, bool hidden = false, bool synced = true)
    {
        // Raylib does not survive a failed start, so ask first.
        if (OperatingSystem.IsLinux() && !XWindows.HasDisplay()) throw new StartException("There is no display to open a window on.");
        if (OperatingSystem.IsLinux() && !XWindows.HasOpenGl()) throw new StartException("The window could not be opened: the display has no OpenGL.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0) | (synced ? ConfigFlags.VSyncHint : 0));
        NativeHeap.ShareArenas();
        Raylib.InitWindow(size?.Width ?? DefaultWidth, size?.Height ?? DefaultHeight, "Rollcrest");
        if (!Raylib.IsWindowReady()) throw new StartException("The window could not be opened: OpenGL 3.3 is needed.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        if (size is null) FitDisplay();
        DriverWarmup.Start();
    }

    public Surface Picture => Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>In reference pixels from the picture's bottom left; outside 0..1080 and 0..1920 over the bars.</summary>
    public Vector2 ToPointer(Vector2 mouse)
    {
        // Mouse Y runs down from the top and the picture's runs up from the bottom, hence the
        // height minus Y. In a window of 1080 by 960 the picture is 540 wide and starts at X 270,
        // so a mouse at X 540 gives 270 / 540 * 1080 = 540, the middle.
        var height = Raylib.GetScreenHeight();
        var picture = Letterbox(Raylib.GetScreenWidth(), height);
        return new((mouse.X - picture.X) / picture.Width * Display.Width, (height - mouse.Y - picture.Y) / picture.Height * Display.Height);
    }

    public static Surface Letterbox(int windowWidth, int windowHeight)
    {
        // Each side is limited by the window and by what the other side allows: 1000 by 960 gives
        // 540 by 960 at X 230. The minimum of 1 keeps ToPointer from dividing by zero when the
        // window has no size.
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new(0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public void Show(Renderer renderer, World world, float blend)
    {
        Collections.BeforeFrame(world.SceneName);
        var picture = Picture;
        if (picture.Width != Raylib.GetRenderWidth() || picture.Height != Raylib.GetRenderHeight())
        {
            picture.Bind();
            Surface.Clear(Colour.Black);
        }
        renderer.Draw(world, picture, blend);
        // Only swaps the buffers: unlike Raylib's EndDrawing, this neither polls input nor waits
        // for a frame time.
        Raylib.SwapScreenBuffer();
        Collections.AfterFrame(world.Input.PointerHeld);
    }

    public void Dispose()
    {
        DriverWarmup.Stop();
        Raylib.CloseWindow();
    }

    static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // A display of 1366 by 768 goes on: 678 rows remain after the allowance, which makes a
        // window of 381 by 678, placed 45 below the monitor's top.
        if (height <= SmallestHeight || width >= DefaultWidth && height >= DefaultHeight) return;
        var fitted = Letterbox(width, height - RoomForTitleAndTaskBar);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X + fitted.X, (int)corner.Y + RoomForTitleAndTaskBar / 2);
    }
}
