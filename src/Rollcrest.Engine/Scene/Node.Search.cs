namespace Rollcrest.Engine;

public sealed partial class Node
{
    /// <summary>The node at a path such as "Panel/CloseBtn", hidden or not. Throws when the page has no such node.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node.ChildNamed(path.AsSpan(step));
            if (node is null) break;
        }
        return node;
    }

    /// <summary>The first node of that name at any depth.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>This node and everything beneath it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first such component on this node or beneath it, hidden nodes included.</summary>
    public T? FirstInTree<T>() where T : class
    {
        if (TryGet<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.FirstInTree<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Every such component on this node and beneath it, parents first, hidden nodes included.</summary>
    public IEnumerable<T> AllInTree<T>()
    {
        // One walk for the whole tree: a query per node made some 50 bytes of garbage for each of the scene's thousands of
        // nodes, and a walk over a race's track held megabytes until the cover back.
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            foreach (var component in node.components)
            {
                if (component is T match) yield return match;
            }
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FirstAbove<T>() where T : class => TryGet<T>() ?? parent?.FirstAbove<T>();

    Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }
        return null;
    }
}
