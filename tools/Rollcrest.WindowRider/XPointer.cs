using System.Runtime.InteropServices;

namespace Rollcrest.WindowRider;

/// <summary>The real pointer of the X display, moved and pressed through the XTest extension as a person's mouse would be.</summary>
sealed partial class XPointer : IDisposable
{
    const int LeftButton = 1;

    readonly nint display;
    bool pressed;

    public XPointer()
    {
        display = XOpenDisplay(null);
        if (display == 0) throw new InvalidOperationException("No X display to ride on; set DISPLAY.");
    }

    /// <summary>Moves to the point of the screen, and presses or lifts the left button if it is not so already.</summary>
    public void Put(int x, int y, bool down)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        if (down != pressed) XTestFakeButtonEvent(display, LeftButton, down ? 1 : 0, 0);
        pressed = down;
        XFlush(display);
    }

    public void Dispose()
    {
        if (pressed) XTestFakeButtonEvent(display, LeftButton, 0, 0);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
