namespace Rollcrest.Engine;

public sealed class MeshView(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Colour Tint { get; set; } = Colour.White;
    public Blend Blend { get; set; }

    /// <summary>Beyond this distance from the camera the mesh is too small to be worth drawing.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Nearer than this the mesh is left out, because a finer one takes its place.</summary>
    public float NearestDistance { get; set; }

    /// <summary>A backdrop is neither fogged nor bent, and is drawn behind everything else.</summary>
    public bool IsBackdrop { get; set; }
}
