namespace Rollcrest.Engine;

/// <summary>Coloured triangles that never change. A triangle a, b, c faces along cross(b - a, c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public int Triangles => Indices.Length / 3;

    public Box Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Box(vertices[0].Position, vertices[0].Position), (box, v) => box.Including(new(v.Position, v.Position)));
}
