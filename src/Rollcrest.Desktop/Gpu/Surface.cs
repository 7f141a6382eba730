namespace Rollcrest.Desktop;

/// <summary>A rectangle of pixels to draw into, from the bottom left of a framebuffer. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    internal void Bind()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
        Rlgl.Scissor(X, Y, Width, Height);
    }

    internal static unsafe void Clear(Colour colour)
    {
        var (r, g, b, a) = colour.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }
}
