namespace Rollcrest.Content;

/// <summary>
/// Sculpts one mesh out of simple solids. Axes are the game's: x right, y up, z forward.
/// The world is bent vertex by vertex, so anything long in z needs a vertex every ten units or so (see <see cref="Floor"/>).
/// </summary>
public sealed partial class MeshKit
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Pen pen = new(Matrix4x4.Identity, Matrix4x4.Identity, 0, 0);

    public Finish Finish { get; private init; }
    public bool Coarse => Finish == Finish.Coarse;

    public static Mesh Build(Action<MeshKit> sculpt, Finish finish = Finish.Normal)
    {
        var kit = new MeshKit { Finish = finish };
        sculpt(kit);
        return new([.. kit.vertices], [.. kit.indices]);
    }

    /// <summary>Until the scope is disposed, shapes are placed in this frame of reference.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) => At(position, angles, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) => Within(Maths.Compose(position, Maths.Euler(angles), scale));

    /// <summary>Until the scope is disposed, shapes shine by their own light.</summary>
    public Scope Glowing(float glow = 1) => Using(pen with { Glow = glow });

    /// <summary>Until the scope is disposed, shapes catch a highlight, as paint and chrome do.</summary>
    public Scope Shiny(float shine = 1) => Using(pen with { Shine = shine });

    /// <summary>Sculpts one half and its mirror image across x = 0.</summary>
    public void Mirrored(Action half)
    {
        half();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1))) half();
    }

    /// <summary>Stamps a finished mesh, which is how a road piece's props become one thing to draw.</summary>
    public void Add(Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1) =>
        Stamp(mesh, Maths.Compose(position, Maths.Euler(0, yaw, 0), new(scale)));

    public void Stamp(Mesh mesh, Matrix4x4 placement)
    {
        using var placed = Within(placement);
        var first = vertices.Count;
        foreach (var v in mesh.Vertices) vertices.Add(pen.Place(v));
        for (var i = 0; i < mesh.Indices.Length; i += 3) Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="facing"/> points to.</summary>
    public void Polygon(Colour colour, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero) return;
        normal = Vector3.Normalize(normal) * Maths.Sign(Vector3.Dot(normal, facing));

        var first = vertices.Count;
        foreach (var corner in corners) Point(corner, normal, colour);
        for (var i = 2; i < corners.Length; i++) Face(first, first + i - 1, first + i);
    }

    /// <summary>Adds a vertex and returns its index, for shapes that the kit lacks.</summary>
    public int Point(Vector3 position, Vector3 normal, Colour colour)
    {
        vertices.Add(pen.Place(new(position, normal, colour, pen.Glow, pen.Shine)));
        return vertices.Count - 1;
    }

    /// <summary>A triangle that faces the way its vertices' normals do, in whichever order they are given.</summary>
    public void Face(int a, int b, int c)
    {
        var (va, vb, vc) = (vertices[a], vertices[b], vertices[c]);
        var cross = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (cross.LengthSquared() < 1e-16f) return;
        var inOrder = Vector3.Dot(cross, va.Normal + vb.Normal + vc.Normal) >= 0;
        indices.AddRange(a, inOrder ? b : c, inOrder ? c : b);
    }

    Scope Within(Matrix4x4 placement)
    {
        var matrix = placement * pen.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        return Using(pen with { Matrix = matrix, NormalMatrix = Matrix4x4.Transpose(inverse) });
    }

    Scope Using(Pen next)
    {
        var previous = pen;
        pen = next;
        return new(() => pen = previous);
    }

    public readonly struct Scope(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    sealed record Pen(Matrix4x4 Matrix, Matrix4x4 NormalMatrix, float Glow, float Shine)
    {
        public Vertex Place(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, Matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, NormalMatrix).Normalised(),
        };
    }
}
