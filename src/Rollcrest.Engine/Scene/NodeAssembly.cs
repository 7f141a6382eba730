/*
 * Chains set-up steps onto a node: each call changes it at once and returns the same node, so
 * steps run from left to right. Order matters where a step looks for what an earlier one added, as
 * a component made from the node looks for its children. The plain setters go through Tweak.
 */
namespace Rollcrest.Engine;

/// <summary>Lets a template read as one nested expression.</summary>
public static class NodeAssembly
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    /// <summary>Adds a component that needs to find its parts in the finished node.</summary>
    public static Node With(this Node node, Func<Node, Component> make) => node.With(make(node));

    /// <summary>
    /// Children are appended in the order given, which for widgets is also the drawing order.
    /// </summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    /// <summary>
    /// A widget set before it has a parent has no anchor point yet, so the value is stored as its
    /// AnchoredPosition.
    /// </summary>
    public static Node At(this Node node, Vector3 position) => node.Tweak(n => n.LocalPosition = position);

    public static Node Turned(this Node node, float x, float y, float z) => node.Tweak(n => n.LocalEuler = new(x, y, z));

    public static Node Scaled(this Node node, float scale) => node.Tweak(n => n.Scale = new(scale));

    public static Node Scaled(this Node node, float x, float y, float z) => node.Tweak(n => n.Scale = new(x, y, z));

    public static Node Tagged(this Node node, string tag) => node.Tweak(n => n.Tag = tag);

    public static Node Named(this Node node, string name) => node.Tweak(n => n.Name = name);

    public static Node Hidden(this Node node) => node.Tweak(n => n.Active = false);

    public static Node Tweak(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>
    /// Looks on this node only and throws when it has no such component, so it must follow the With
    /// that adds it.
    /// </summary>
    public static Node Tweak<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }
}
