using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>
/// An OpenGL context current on the thread that opened it, with the window's pixel formats and a tiny drawable of its own,
/// on an X connection of its own, so that no two threads ever share one. Only GLX on X11 makes one.
/// </summary>
sealed unsafe class OffscreenContext : IDisposable
{
    const string XLibrary = "libX11.so.6", GlxLibrary = "libGL.so.1";
    const int End = 0, FbConfigId = 0x8013, ScreenNumber = 0x800C, DrawableType = 0x8010, PbufferBit = 4, PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>The connections of these contexts, and whether the server has refused one of them anything.</summary>
    static readonly ConcurrentDictionary<nint, bool> Refused = [];
    static delegate* unmanaged<nint, nint, int> usualErrorHandler;

    readonly nint display, context;
    readonly nuint drawable;

    OffscreenContext(nint display, nint context, nuint drawable) => (this.display, this.context, this.drawable) = (display, context, drawable);

    /// <summary>The screen and the configuration of the context current on this thread, the window's, to make others like it.</summary>
    public readonly record struct Recipe(int Screen, int Config);

    /// <summary>On the window's thread. Null where the window's context is not GLX's.</summary>
    public static Recipe? OfCurrent()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var (display, context) = (CurrentDisplay(), CurrentContext());
            int screen, config;
            if (display == 0 || context == 0 || QueryContext(display, context, ScreenNumber, &screen) != 0 || QueryContext(display, context, FbConfigId, &config) != 0) return null;

            // Xlib's own answer to an error ends the process: the new connections' errors only say that the context failed.
            if (usualErrorHandler == null) usualErrorHandler = SetErrorHandler(&OnError);
            return new(screen, config);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null when the server or the driver cannot make one; nothing is left open then.</summary>
    public static OffscreenContext? Open(Recipe recipe, int side)
    {
        var display = OpenDisplay(0);
        if (display == 0) return null;
        Refused[display] = false;
        nint context = 0;
        nuint drawable = 0;
        try
        {
            int found, type;
            var wanted = stackalloc[] { FbConfigId, recipe.Config, End };
            var configs = ChooseConfig(display, recipe.Screen, wanted, &found);
            if (configs == null) return null;
            var config = found > 0 ? configs[0] : 0;
            Free(configs);
            if (config == 0 || GetConfigAttribute(display, config, DrawableType, &type) != 0 || (type & PbufferBit) == 0) return null;

            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)ProcAddress("glXCreateContextAttribsARB");
            if (create == null) return null;
            var version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, End };
            context = create(display, config, 0, 1, version);
            Sync(display, 0);
            if (context == 0 || Refused[display]) return null;

            var size = stackalloc[] { PbufferWidth, side, PbufferHeight, side, End };
            drawable = CreatePbuffer(display, config, size);
            Sync(display, 0);
            if (drawable == 0 || Refused[display] || MakeCurrent(display, drawable, drawable, context) == 0) return null;
            var made = new OffscreenContext(display, context, drawable);
            display = 0;
            return made;
        }
        finally
        {
            if (display != 0)
            {
                if (drawable != 0) DestroyPbuffer(display, drawable);
                if (context != 0) DestroyContext(display, context);
                Close(display);
            }
        }
    }

    public void Dispose()
    {
        MakeCurrent(display, 0, 0, 0);
        DestroyPbuffer(display, drawable);
        DestroyContext(display, context);
        Close(display);
    }

    static void Close(nint display)
    {
        CloseDisplay(display);
        Refused.TryRemove(display, out _);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, nint error)
    {
        if (!Refused.ContainsKey(display)) return usualErrorHandler(display, error);
        Refused[display] = true;
        return 0;
    }

    [DllImport(XLibrary, EntryPoint = "XOpenDisplay")]
    static extern nint OpenDisplay(nint name);

    [DllImport(XLibrary, EntryPoint = "XCloseDisplay")]
    static extern int CloseDisplay(nint display);

    [DllImport(XLibrary, EntryPoint = "XSync")]
    static extern int Sync(nint display, int discard);

    [DllImport(XLibrary, EntryPoint = "XFree")]
    static extern int Free(void* data);

    [DllImport(XLibrary, EntryPoint = "XSetErrorHandler")]
    static extern delegate* unmanaged<nint, nint, int> SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(GlxLibrary, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport(GlxLibrary, EntryPoint = "glXGetCurrentContext")]
    static extern nint CurrentContext();

    [DllImport(GlxLibrary, EntryPoint = "glXQueryContext")]
    static extern int QueryContext(nint display, nint context, int attribute, int* value);

    [DllImport(GlxLibrary, EntryPoint = "glXChooseFBConfig")]
    static extern nint* ChooseConfig(nint display, int screen, int* attributes, int* found);

    [DllImport(GlxLibrary, EntryPoint = "glXGetFBConfigAttrib")]
    static extern int GetConfigAttribute(nint display, nint config, int attribute, int* value);

    [DllImport(GlxLibrary, EntryPoint = "glXGetProcAddressARB")]
    static extern nint ProcAddress(string name);

    [DllImport(GlxLibrary, EntryPoint = "glXCreatePbuffer")]
    static extern nuint CreatePbuffer(nint display, nint config, int* attributes);

    [DllImport(GlxLibrary, EntryPoint = "glXDestroyPbuffer")]
    static extern void DestroyPbuffer(nint display, nuint drawable);

    [DllImport(GlxLibrary, EntryPoint = "glXDestroyContext")]
    static extern void DestroyContext(nint display, nint context);

    [DllImport(GlxLibrary, EntryPoint = "glXMakeContextCurrent")]
    static extern int MakeCurrent(nint display, nuint draw, nuint read, nint context);
}
