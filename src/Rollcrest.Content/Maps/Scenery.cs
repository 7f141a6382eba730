using System.Collections.Concurrent;

namespace Rollcrest.Content;

/// <summary>The boxes that stand for solid set dressing, which no camera may enter.</summary>
static class Scenery
{
    /// <summary>Slices this tall are fine enough that a palm's crown does not make the air beneath it solid.</summary>
    const float Slice = 2;

    /// <summary>Slices whose sides lie this close together are one box.</summary>
    const float SameWithin = 0.5f;

    static readonly ConcurrentDictionary<Mesh, Box[]> Hugs = [];

    public static Node Solids(IEnumerable<Box> boxes) =>
        new Node("Solids").With([.. boxes.Select(box => new Collider(box.Centre, box.Size) { Layer = Layers.Scenery })]);

    public static Box Between(float x0, float y0, float z0, float x1, float y1, float z1) => new(new(x0, y0, z0), new(x1, y1, z1));

    /// <summary>The same boxes on the left, where the road's other half is the mirror image of this one.</summary>
    public static IEnumerable<Box> BothSides(params Box[] right) =>
        right.Concat(right.Select(box => new Box(box.Min with { X = -box.Max.X }, box.Max with { X = -box.Min.X })));

    /// <summary>Boxes around a prop slice by slice from the ground up, in the prop's own space.</summary>
    public static Box[] Hugging(Mesh prop) => Hugs.GetOrAdd(prop, static mesh =>
    {
        var (bottom, top) = (mesh.Bounds.Min.Y, mesh.Bounds.Max.Y);
        var slices = new Box?[Math.Max(1, (int)MathF.Ceiling((top - bottom) / Slice))];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position, c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            var face = new Box(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var last = Math.Min(slices.Length - 1, (int)((face.Max.Y - bottom) / Slice));
            for (var slice = (int)((face.Min.Y - bottom) / Slice); slice <= last; slice++)
            {
                float floor = bottom + slice * Slice, ceiling = floor + Slice;
                var part = new Box(face.Min with { Y = MathF.Max(face.Min.Y, floor) }, face.Max with { Y = MathF.Min(face.Max.Y, ceiling) });
                slices[slice] = slices[slice]?.Including(part) ?? part;
            }
        }

        List<Box> boxes = [];
        foreach (var slice in slices)
        {
            if (slice is not { } box) continue;
            if (boxes.Count > 0 && Alike(boxes[^1], box)) boxes[^1] = boxes[^1].Including(box);
            else boxes.Add(box);
        }
        return [.. boxes];
    });

    static bool Alike(Box a, Box b) =>
        Vector2.Distance(new(a.Min.X, a.Min.Z), new(b.Min.X, b.Min.Z)) < SameWithin && Vector2.Distance(new(a.Max.X, a.Max.Z), new(b.Max.X, b.Max.Z)) < SameWithin;
}
