namespace Rollcrest.Engine;

/// <summary>
/// One object of the scene tree. A node made with <c>new</c> is inert, so a template can assemble it freely;
/// it comes to life, with all beneath it, when it is put under a node of the running world.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children) child.SetParent(this);
    }

    /// <summary>An empty node that is alive at once, at the top of the scene when it has no parent.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Null at the top of the scene.</summary>
    public Node? Parent => parent is { isWorldRoot: false } ? parent : null;

    /// <summary>In drawing order: a later widget lies above an earlier one.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Null moves the node to the top of the scene. It keeps its local placement unless <paramref name="stayInPlace"/>.</summary>
    public void SetParent(Node? newParent, bool stayInPlace = false)
    {
        newParent ??= World.Current.Root;
        if (IsDestroyed || newParent == parent) return;
        var (position, rotation, scale) = stayInPlace ? (Position, Rotation, WorldScale) : default;

        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        Invalidate();

        if (stayInPlace)
        {
            (Position, Rotation) = (position, rotation);
            var above = newParent.WorldScale;
            if (above.X * above.Y * above.Z != 0) Scale = scale / above;
        }
        MarkTeleported();
        RefreshActivity();
    }

    public override string ToString() => Path;
}
