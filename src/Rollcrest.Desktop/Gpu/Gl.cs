/*
 * Resolves OpenGL functions by name and keeps each as a typed function pointer in a static field,
 * which the mesh, texture, shader and render target classes call directly. The fields fill
 * themselves through Find when the class is initialised, at the latest on the first read of one of
 * them. On Windows part of that lookup works only with an OpenGL context current on the calling
 * thread, so the context must exist before the first call. The constants are compiled into their
 * callers and start no lookup.
 */
using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on: 32-bit indices, multisampled targets, streamed buffers.</summary>
static unsafe class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406, Rgba = 0x1908, Rgba8 = 0x8058;
    public const int Clockwise = 0x900, Anticlockwise = 0x901, Texture2D = 0xDE1, ArrayBuffer = 0x8892, StreamDraw = 0x88E0;
    public const int ColourBit = 0x4000, DepthBit = 0x100, Depth24 = 0x81A6, ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40, Renderbuffer = 0x8D41, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    public const int LessOrEqual = 0x203, Back = 0x405, SeamlessCubes = 0x884F;
    /// <summary>
    /// These two factors suit premultiplied colour, as GpuTexture holds it: the source is added as
    /// it stands and the background is scaled by one minus alpha. Half-covered white, stored as
    /// 0.5, over a background of 0.2 gives 0.5 + 0.2 × 0.5 = 0.6.
    /// </summary>
    public const int One = 1, OneMinusSourceAlpha = 0x303, RendererName = 0x1F01;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, Mipmapped = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;

    /// <summary>
    /// Nothing checks these casts: each signature must match the C function in parameter order and
    /// width, or the call passes garbage. OpenGL's enums, sizes and bit masks are 32 bits wide,
    /// hence int.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, uint, void> DetachShader = (delegate* unmanaged<uint, uint, void>)Find("glDetachShader");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index number; it is
    /// pointer-sized because C declares it as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// The byte is the transpose flag. GpuProgram passes 0, so each row of a Matrix4x4 in memory
    /// becomes a column in the shader, which there multiplies the vector from the left.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> AttachTexture =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// Two rectangles, source then destination, each given as two corners rather than a corner and
    /// a size, followed by the buffer mask and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Asks the driver again at each read and needs a current context. A null name from the driver
    /// counts as hardware.
    /// </summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && new[] { "llvmpipe", "softpipe", "software", "basic render" }.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static nint Find(string name)
    {
        // GetExport throws on a missing name, so on macOS a failed lookup stops the class from
        // initialising.
        if (OperatingSystem.IsMacOS()) return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);
        if (!OperatingSystem.IsWindows()) return FromX(name);
        // The library exports only the oldest functions, such as glClear, and wglGetProcAddress
        // knows only the newer ones, such as glBlitFramebuffer, so both have to be tried.
        return NativeLibrary.TryGetExport(NativeLibrary.Load("opengl32"), name, out var address) ? address : FromWindows(name);
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB")]
    static extern nint FromX(string name);

    [DllImport("opengl32", EntryPoint = "wglGetProcAddress")]
    static extern nint FromWindows(string name);
}
