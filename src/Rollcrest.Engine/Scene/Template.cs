namespace Rollcrest.Engine;

/// <summary>A recipe for a node. Every copy is built afresh, so heavy parts such as meshes belong in shared statics.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that is not alive yet, to be adjusted or nested in another template.</summary>
    public Node Build() => build().Named(Name + "(Clone)");

    /// <summary>A living copy: its creation and enabled steps have run on return, its first frame has not.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>A living copy that is already in place when its creation step runs.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        var active = node.Active;
        node.Active = false;
        node.SetParent(parent);
        (node.Position, node.Rotation) = (position, rotation);
        node.Active = active;
        return node;
    }
}
