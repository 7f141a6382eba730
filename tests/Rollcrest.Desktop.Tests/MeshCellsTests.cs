/*
 * Checks that MeshCells only reorders a mesh's triangles: none lost, none turned round, and each
 * corner within the bounds of its cell. The random seed is fixed, so each run cuts the same mesh.
 */
namespace Rollcrest.Desktop.Tests;

public class MeshCellsTests
{
    [Fact]
    public void Cutting_keeps_every_triangle_and_its_winding_inside_its_cells_bounds()
    {
        var random = new Random(1);
        Vertex Anywhere(int _) => new(new(random.Next(-50, 50), random.Next(20), random.Next(-30, 100)), Vector3.UnitY, Colour.White, 0, 0);
        // Each index occurs once, so a triangle's first index identifies it, and sorting by it
        // below restores the original order unless a winding has changed.
        var mesh = new Mesh([.. Enumerable.Range(0, 600).Select(Anywhere)], [.. Enumerable.Range(0, 600)]);

        var cut = new MeshCells(mesh);

        var drawn = cut.Cells.SelectMany(cell => cut.Indices.Skip(cell.First).Take(cell.Count).Select(index => (cell.Bounds, Index: index))).ToList();
        Assert.Equal(cut.Indices, drawn.Select(corner => corner.Index));
        Assert.Equal(mesh.Indices, cut.Indices.Chunk(3).OrderBy(triangle => triangle[0]).SelectMany(triangle => triangle));
        Assert.All(drawn, corner =>
        {
            var position = mesh.Vertices[corner.Index].Position;
            // Clamp leaves a position unchanged only when it lies within the bounds.
            Assert.Equal(position, Vector3.Clamp(position, corner.Bounds.Min, corner.Bounds.Max));
        });
    }
}
