namespace Rollcrest.Desktop;

/// <summary>
/// A stretch of road regrouped into cells that can be left out one by one. They run from the road outward and from near to far,
/// so that what is drawn first hides the most.
/// </summary>
public sealed class MeshCells
{
    const float ShortestWorthCutting = 60, CellLength = 12.5f, Roadside = 11, Frontage = 24;

    public MeshCells(Mesh mesh)
    {
        List<Cell> cells = [];
        var filled = 0;
        Indices = new int[mesh.Indices.Length];
        foreach (var triangles in Enumerable.Range(0, mesh.Triangles).GroupBy(triangle => PlaceOf(mesh, triangle)).OrderBy(cell => cell.Key))
        {
            var first = filled;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var triangle in triangles)
            {
                foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
                {
                    Indices[filled++] = index;
                    (min, max) = (Vector3.Min(min, mesh.Vertices[index].Position), Vector3.Max(max, mesh.Vertices[index].Position));
                }
            }
            cells.Add(new(new(min, max), first, filled - first));
        }
        Cells = [.. cells];
    }

    public int[] Indices { get; }
    public Cell[] Cells { get; }

    public static bool AreWorthwhile(MeshView view) => view is { Blend: Blend.Opaque, IsBackdrop: false, Mesh.Bounds.Size.Z: > ShortestWorthCutting };

    /// <summary>The lane in the high half and the row in the low half, which is also the order of drawing.</summary>
    static int PlaceOf(Mesh mesh, int triangle)
    {
        var centre = Vector3.Zero;
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3)) centre += mesh.Vertices[index].Position / 3;
        var right = centre.X > 0 ? 1 : 0;
        var lane = MathF.Abs(centre.X) switch { < Roadside => 0, < Frontage => 1 + right, _ => 3 + right };
        return (lane << 16) + (int)((centre.Z - mesh.Bounds.Min.Z) / CellLength);
    }

    /// <summary>A run of <see cref="Indices"/>.</summary>
    public readonly record struct Cell(Box Bounds, int First, int Count);
}
