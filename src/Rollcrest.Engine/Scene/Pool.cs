/*
 * Nodes move between a list of those in use, oldest first, and a stack of hidden idle ones. Take
 * reuses an idle node or builds one, and GiveBack hides it and stacks it again. Nodes destroyed
 * elsewhere are dropped when met.
 */
namespace Rollcrest.Engine;

/// <summary>Hands out copies of one template and keeps those given back, hidden, for the next use.</summary>
public sealed class Pool : Component
{
    readonly List<Node> inUse = [];
    readonly Stack<Node> idle = [];
    readonly Template template;
    readonly PoolSettings settings;
    Placement resting;

    Pool(Template template, PoolSettings settings) => (this.template, this.settings) = (template, settings);

    /// <summary>The height at which the template itself stands.</summary>
    public float RestingY => resting.Position.Y;
    public int Count => inUse.Count + idle.Count;

    public static Pool Create(string name, Template template, PoolSettings settings, Node? parent = null) =>
        Node.Create(name, parent).Add(new Pool(template, settings));

    protected internal override void OnCreate()
    {
        for (var i = 0; i < settings.Preload; i++) idle.Push(Make());
        if (settings.CullAbove is not null) Every(settings.CullDelay, settings.CullDelay, Cull);
    }

    /// <summary>Turned and sized as the template is, however its last use left it.</summary>
    public Node Take(Vector3 position)
    {
        inUse.RemoveAll(node => !node.Exists());
        // A null limit makes this comparison false. Otherwise the node given back lands on top of
        // the stack and is reused at once.
        if (inUse.Count >= settings.Limit) GiveBack(inUse[0]);
        var node = NextIdle() ?? Make();
        inUse.Add(node);
        (node.LocalRotation, node.Scale) = (resting.Rotation, resting.Scale);
        // Placed while still hidden, so that whatever runs on activation finds it in position.
        node.Teleport(position);
        node.Active = true;
        return node;
    }

    public void GiveBack(Node node)
    {
        // A second return of the same node stops here, which keeps it from being stacked twice.
        if (!inUse.Remove(node) || !node.Exists()) return;
        node.Active = false;
        idle.Push(node);
    }

    public void GiveAllBack()
    {
        while (inUse.Count > 0) GiveBack(inUse[^1]);
    }

    Node? NextIdle()
    {
        while (idle.TryPop(out var node))
            if (node.Exists()) return node;
        return null;
    }

    Node Make()
    {
        var node = template.Build().Hidden();
        // Read before parenting, since a widget's LocalPosition also depends on its parent.
        resting = new(node.LocalPosition, node.LocalRotation, node.Scale);
        node.SetParent(Node);
        return node;
    }

    void Cull()
    {
        // Count includes nodes in use, but only idle ones go: with CullAbove 10 and 12 in use plus
        // 2 idle, both idle ones are destroyed and 12 stay.
        for (var i = 0; i < settings.CullPerPass && Count > settings.CullAbove; i++) NextIdle()?.Destroy();
    }
}
