using System.ComponentModel;
using System.Diagnostics;

namespace Rollcrest.Desktop;

static class Browser
{
    /// <summary>The address goes to the system's opener as one argument, never through a shell.</summary>
    public static void Open(Uri page)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Error("No browser could be opened: " + error.Message);
        }
    }
}
