/*
 * Callers name a program and texture with Use, add shapes, and call Flush last, since corners
 * still gathered are not drawn until then. Blending, depth test and target are those set when the
 * flush happens, not when a shape was added, so flush before changing them.
 */
namespace Rollcrest.Desktop;

/// <summary>Gathers textured triangles, and draws them together until the texture or the program changes.</summary>
sealed unsafe class Batch
{
    public static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    readonly Corner[] corners = new Corner[6 * 2048];
    readonly uint array = Rlgl.LoadVertexArray(), buffer;
    GpuProgram? program;
    GpuTexture? texture;
    int count;

    public Batch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, sizeof(Corner), true);
        // Matches Corner's fields in order: position, texture coordinates, colour, nine floats or
        // 36 bytes.
        GpuMesh.DescribeFloats(3, 2, 4);
    }

    public void Use(GpuProgram newProgram, GpuTexture? newTexture)
    {
        // Must come before the fields change, because Flush draws with the old pair.
        if (newProgram != program || newTexture != texture) Flush();
        (program, texture) = (newProgram, newTexture);
    }

    public void Triangle(in Corner a, in Corner b, in Corner c)
    {
        // The length, 12288, is a multiple of three, so a full array is met exactly and no
        // triangle is split.
        if (count == corners.Length) Flush();
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
    }

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <param name="right">From the centre to the right edge.</param>
    /// <param name="up">From the centre to the top edge.</param>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Vector4 colour) => Quad(
        new Corner(centre - right - up, uv.Min, colour), new Corner(centre + right - up, new(uv.Max.X, uv.Min.Y), colour),
        new Corner(centre + right + up, uv.Max, colour), new Corner(centre - right + up, new(uv.Min.X, uv.Max.Y), colour));

    public void Flush()
    {
        // Also covers a flush before the first Use, while program is null.
        if (count == 0) return;
        program!.Use();
        texture?.Bind();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(buffer);
        fixed (Corner* data = corners) Gl.BufferData(Gl.ArrayBuffer, count * sizeof(Corner), data, Gl.StreamDraw);
        Rlgl.DrawVertexArray(0, count);
        count = 0;
    }
}
