using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>Two things that Raylib cannot tell on Linux.</summary>
static unsafe class XWindows
{
    const string XLibrary = "libX11.so.6";
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    static readonly List<(Vector2 Position, bool Down)> Clicks = [];
    static nint connection;

    /// <summary>The connection stays open: an X server may reset itself when its last client leaves.</summary>
    public static bool HasDisplay() => connection != 0 || NativeLibrary.TryLoad(XLibrary, out _) && (connection = XOpenDisplay(0)) != 0;

    /// <summary>Whether the display draws with OpenGL at all: on one without, Raylib's window ended the process with a crash.</summary>
    public static bool HasOpenGl()
    {
        int opcode, firstEvent, firstError;
        return HasDisplay() && XQueryExtension(connection, "GLX", &opcode, &firstEvent, &firstError) != 0;
    }

    /// <summary>
    /// Looks at the presses and releases in the queue without taking them. Raylib keeps only a button's last state,
    /// and so misses a touchpad's tap that begins and ends within one frame.
    /// </summary>
    public static List<(Vector2 Position, bool Down)> WaitingClicks()
    {
        Clicks.Clear();
        ButtonEvent unused;
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display) XCheckIfEvent(display, &unused, &Note, 0);
        return Clicks;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* seen, nint argument)
    {
        if (*seen is { Type: ButtonPress or ButtonRelease, Button: LeftButton }) Clicks.Add((new(seen->X, seen->Y), seen->Type == ButtonPress));
        return 0;
    }

    [DllImport(XLibrary)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(XLibrary)]
    static extern int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [DllImport(XLibrary)]
    static extern int XCheckIfEvent(nint display, ButtonEvent* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> wanted, nint argument);

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
