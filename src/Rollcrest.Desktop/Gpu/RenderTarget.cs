/*
 * Builds framebuffers around a texture so that a scene can be drawn into it and then shown or
 * saved. With smoothing, drawing goes to a second, multisampled framebuffer, and Resolve must copy
 * it across before the texture is read; without it, both roles fall to one framebuffer.
 */
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>
/// A texture that can be drawn into, with or without multisampling, for the screen's own pictures. Photographs share the one
/// <see cref="Darkroom"/> instead, since a multisampled surface each held several times its texture.
/// </summary>
sealed unsafe class RenderTarget : IDisposable
{
    const int Samples = 4;

    readonly List<uint> renderbuffers = [];
    readonly uint resolved;

    public RenderTarget(int width, int height, bool smooth)
    {
        Texture = new(width, height);
        // The attach calls act on whichever framebuffer was bound last, so the texture goes on
        // before a second one is made.
        var drawn = resolved = NewFramebuffer();
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Texture.Id, 0);
        if (smooth)
        {
            drawn = NewFramebuffer();
            Attach(Gl.ColourAttachment, Gl.Rgba8, Samples);
        }
        // Depth needs as many samples as the colour beside it, or the framebuffer is incomplete;
        // zero means ordinary storage.
        Attach(Gl.DepthAttachment, Gl.Depth24, smooth ? Samples : 0);
        Surface = new(drawn, 0, 0, width, height);
    }

    public GpuTexture Texture { get; }
    public Surface Surface { get; }
    public bool IsSmooth => Surface.Framebuffer != resolved;

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (!IsSmooth) return;
        Surface.Bind();
        // Redirects only the writing side, so the surface bound just before stays the source.
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
        Gl.Blit(0, 0, Texture.Width, Texture.Height, 0, 0, Texture.Width, Texture.Height, Gl.ColourBit, Gl.Nearest);
    }

    public byte[] ToPng()
    {
        Resolve();
        var (width, height) = (Texture.Width, Texture.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, resolved);
        for (var row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom and the bitmap from the top: at a height of 720,
            // row 0 reads y 719.
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, (byte*)bitmap.GetPixels() + row * bitmap.RowBytes);
        }
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return file.ToArray();
    }

    public void Dispose()
    {
        // Without smoothing both entries are the same id, and OpenGL ignores the repeat because
        // that name is already gone.
        var framebuffers = stackalloc uint[] { resolved, Surface.Framebuffer };
        Gl.DeleteFramebuffers(2, framebuffers);
        fixed (uint* ids = renderbuffers.ToArray()) Gl.DeleteRenderbuffers(renderbuffers.Count, ids);
        Texture.Dispose();
    }

    static uint NewFramebuffer()
    {
        var id = Rlgl.LoadFramebuffer();
        Rlgl.BindFramebuffer(Gl.Framebuffer, id);
        return id;
    }

    void Attach(int attachment, int format, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Texture.Width, Texture.Height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        renderbuffers.Add(id);
    }
}
