namespace Rollcrest.Engine;

/// <param name="Glow">0 is lit by the sun; 1 shows the colour as it is, like a lamp.</param>
/// <param name="Shine">The strength of the highlight: 0 for matt, 1 for polished.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow, float Shine);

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
