/*
 * Uploads a mesh once into a vertex buffer and an index buffer, tied together by a vertex array,
 * so that drawing only binds the array and names a range of indices. Static totals follow the
 * uploads and the bytes held until Dispose.
 */
namespace Rollcrest.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array, vertices, indices;
    readonly long bytes;
    readonly bool counted;

    public GpuMesh(Mesh mesh, MeshCells? cut)
    {
        // A cut mesh brings its own index order, which the ranges in its cells refer to.
        var order = cut?.Indices ?? mesh.Indices;
        // Settled once, so that Dispose takes off exactly what was added: zero for a mesh made on
        // the warm-up thread.
        counted = !DriverWarmup.IsOwnThread;
        if (counted) Uploaded++;
        Cells = cut?.Cells;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = mesh.Vertices) vertices = Rlgl.LoadVertexBuffer(data, mesh.Vertices.Length * sizeof(Vertex), false);
        fixed (int* data = order) indices = Rlgl.LoadVertexBufferElement(data, order.Length * sizeof(int), false);
        // Needs the array and vertex buffer still bound. Twelve floats make a stride of 48 bytes,
        // with attributes at 0, 12, 24 and 40.
        DescribeFloats(3, 3, 4, 2);
        bytes = counted ? (long)mesh.Vertices.Length * sizeof(Vertex) + (long)order.Length * sizeof(int) : 0;
        Held += bytes;
    }

    public static long Uploaded { get; private set; }

    /// <summary>What the driver keeps for the meshes alive, in bytes.</summary>
    public static long Held { get; private set; }

    /// <summary>Null for a mesh that is always drawn whole.</summary>
    public MeshCells.Cell[]? Cells { get; }

    /// <summary>Declares the bound buffer's vertices as consecutive attributes of so many floats each.</summary>
    public static void DescribeFloats(params int[] sizes)
    {
        for (int i = 0, offset = 0; i < sizes.Length; offset += sizes[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, sizes[i], Gl.Float, false, sizes.Sum() * sizeof(float), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        // Indices are four bytes each, so a first of 300 starts at byte 1200.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public void Dispose()
    {
        Held -= bytes;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
