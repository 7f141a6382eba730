namespace Rollcrest.Content;

/// <summary>Swaps a model for one coarse mesh in the distance.</summary>
static class Detail
{
    const float SwapDistance = 15;

    // Parts are measured one by one, so both forms overlap for a bike's length and nothing blinks out.
    const float Overlap = 2;

    public static Node Near(string name, Mesh mesh) => new Node(name).With(new MeshView(mesh) { DrawDistance = SwapDistance + Overlap });

    public static Node Far(Mesh mesh) => new Node("Far").With(new MeshView(mesh) { NearestDistance = SwapDistance });

    /// <summary>What a model shows from close by, as it stands, in one mesh.</summary>
    public static Mesh Merge(Node model) => MeshKit.Build(kit => Stamp(kit, model));

    static void Stamp(MeshKit kit, Node node)
    {
        if (!node.Active) return;
        if (node.TryGet<MeshView>() is { NearestDistance: 0 } view) kit.Stamp(view.Mesh, node.WorldMatrix);
        foreach (var child in node.Children) Stamp(kit, child);
    }
}
