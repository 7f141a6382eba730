namespace Rollcrest.Engine;

public sealed partial class Node
{
    bool isWorldRoot;
    bool dying;

    internal static Node NewWorldRoot() => new("") { isWorldRoot = true, ActiveInScene = true };

    /// <summary>This node's own switch. It runs and shows only while everything above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    /// <summary>Read for nodes at the top of the scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Takes effect at the end of the frame in which the delay runs out. Harmless twice.</summary>
    public void Destroy(float delay = 0) => World.Current.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (dying) return;
        var doomed = Tree().Where(node => !node.dying).ToArray();
        foreach (var node in doomed) node.dying = true;
        RefreshActivity();

        foreach (var node in doomed)
        {
            foreach (var component in node.components.ToArray()) component.Finish();
        }
        foreach (var node in doomed) node.IsDestroyed = true;
        parent?.children.Remove(this);
        parent = null;

        // A callback above may have put something new under a dying node.
        foreach (var straggler in Tree().Where(node => !node.dying).ToArray()) straggler.DestroyNow();
    }

    internal void Remove(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (isWorldRoot || ShouldBeActive == ActiveInScene) return;

        // Every flag is settled before any callback runs, so a callback never sees a half-switched tree.
        SettleActivity();
        RefreshComponents();
    }

    bool ShouldBeActive => Active && !dying && parent is { ActiveInScene: true };

    void SettleActivity()
    {
        ActiveInScene = ShouldBeActive;
        MarkTeleported();
        foreach (var child in children)
        {
            if (child.ShouldBeActive != child.ActiveInScene) child.SettleActivity();
        }
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        if (children.Count == 0) return;

        // Callbacks may reorder, add and destroy children, hence the copy.
        var pool = System.Buffers.ArrayPool<Node>.Shared;
        var count = children.Count;
        var copy = pool.Rent(count);
        children.CopyTo(copy);
        for (var i = 0; i < count; i++) copy[i].RefreshComponents();
        pool.Return(copy, clearArray: true);
    }
}
