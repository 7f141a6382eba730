namespace Rollcrest.Desktop;

/// <summary>
/// The one multisampled surface, colour and depth, that every photograph is drawn into and resolved from, in its bottom left
/// corner at the photograph's own size; each photograph keeps only its texture. A software driver holds 9-12 MB for such a
/// surface the size of an offer's turning model, and while one offer gave way to the next each model kept its own, which
/// made the lobby's peak.
/// </summary>
/// <param name="keepTicks">How long it stays once nothing has been drawn into it.</param>
sealed unsafe class Darkroom(int keepTicks) : IDisposable
{
    const int Samples = 4;

    uint drawn, resolving, colour, depth;
    int width, height, idleTicks;
    bool used;

    public bool IsHeld => drawn != 0;

    /// <summary>Where to draw a photograph of this size; what is outside it is left as it was.</summary>
    public Surface Take(int width, int height)
    {
        if (!IsHeld) Make(width, height);
        else if (width > this.width || height > this.height) Store(Math.Max(width, this.width), Math.Max(height, this.height));
        used = true;
        return new(drawn, 0, 0, width, height);
    }

    /// <summary>Brings what was drawn into <paramref name="surface"/> into a texture of the same size.</summary>
    public void Develop(Surface surface, GpuTexture into)
    {
        if (surface.Framebuffer != drawn || (surface.X, surface.Y) != (0, 0) || (into.Width, into.Height) != (surface.Width, surface.Height))
        {
            throw new ArgumentException("A photograph is developed from its own corner of the darkroom, into a texture of its size.");
        }
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, resolving);
        Gl.AttachTexture(Gl.DrawFramebuffer, Gl.ColourAttachment, Gl.Texture2D, into.Id, 0);
        // A multisampled source is resolved only into a rectangle of its own size, and the scissor, the photograph's own, clips the
        // blit as it clipped the drawing.
        Gl.Blit(0, 0, surface.Width, surface.Height, 0, 0, surface.Width, surface.Height, Gl.ColourBit, Gl.Nearest);
        // The driver keeps a deleted texture for as long as a framebuffer still holds it.
        Gl.AttachTexture(Gl.DrawFramebuffer, Gl.ColourAttachment, Gl.Texture2D, 0, 0);
    }

    /// <param name="ticks">How many ticks the game has run since the last picture: at least one.</param>
    public void EndFrame(int ticks)
    {
        // What this picture drew into it is in use however long ago the last one was, as after a minimised window.
        idleTicks = used ? 0 : idleTicks + Math.Max(ticks, 1);
        used = false;
        if (IsHeld && idleTicks > keepTicks) Dispose();
    }

    public void Dispose()
    {
        if (!IsHeld) return;
        var framebuffers = stackalloc uint[] { drawn, resolving };
        Gl.DeleteFramebuffers(2, framebuffers);
        var renderbuffers = stackalloc uint[] { colour, depth };
        Gl.DeleteRenderbuffers(2, renderbuffers);
        (drawn, resolving, colour, depth, width, height) = (0, 0, 0, 0, 0, 0);
    }

    void Make(int width, int height)
    {
        resolving = Rlgl.LoadFramebuffer();
        drawn = Rlgl.LoadFramebuffer();
        Rlgl.BindFramebuffer(Gl.Framebuffer, drawn);
        uint* ids = stackalloc uint[2];
        Gl.GenRenderbuffers(2, ids);
        (colour, depth) = (ids[0], ids[1]);
        Store(width, height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, Gl.ColourAttachment, Gl.Renderbuffer, colour);
        Gl.AttachRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    /// <summary>The driver frees the old storage as it makes the new, so a larger photograph never holds two.</summary>
    void Store(int width, int height)
    {
        (this.width, this.height) = (width, height);
        Gl.BindRenderbuffer(Gl.Renderbuffer, colour);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, Gl.Rgba8, width, height);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, Gl.Depth24, width, height);
    }
}
