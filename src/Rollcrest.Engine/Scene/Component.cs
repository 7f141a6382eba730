namespace Rollcrest.Engine;

/// <summary>A behaviour on a node. An exception in any callback is logged and the frame goes on.</summary>
public abstract partial class Component : SceneObject
{
    bool created;
    bool finishing;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>
    /// Heard the world pause and not yet its resume. Hidden in between, as a page closed by what a video earned while it still
    /// covers the game, it hears the resume once it runs again: what stops its work on a pause would otherwise stay stopped.
    /// </summary>
    internal bool AwaitsResume { get; set; }
    internal long CreationOrder { get; private set; }

    /// <summary>Oldest first: no two running components were created at once.</summary>
    internal static Comparer<Component> ByCreation { get; } = Comparer<Component>.Create(static (one, other) => one.CreationOrder.CompareTo(other.CreationOrder));

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Remove() => World.Current.DestroyLater(this, 0);

    /// <summary>The first time the node is active in the scene, even when this component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after whoever made the node has set its fields.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and the contacts.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The program is about to end. Nothing is disabled or destroyed afterwards.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>A trigger and a body began to overlap; both sides hear it.</summary>
    protected internal virtual void OnContactBegin(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactEnd(Collider other) { }

    /// <summary>Two solids met.</summary>
    protected internal virtual void OnCollision(Collider other) { }

    internal void Refresh()
    {
        if (!created)
        {
            if (!Node.ActiveInScene || finishing) return;
            created = true;
            CreationOrder = World.Current.NextCreationOrder();
            Call(static component => component.OnCreate());
        }
        if (!Node.ActiveInScene) StopRoutines();

        var shouldRun = Enabled && Node.ActiveInScene && !finishing;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        World.Current.RunningChanged(this);
        if (shouldRun) Call(static component => component.OnEnable());
        else Call(static component => component.OnDisable());
        if (IsRunning && AwaitsResume && !World.Current.IsPaused) Hear(paused: false);
    }

    internal void Hear(bool paused)
    {
        AwaitsResume = paused;
        Call(component => component.OnPause(paused));
    }

    internal void Finish()
    {
        if (finishing) return;
        finishing = true;
        Refresh();
        if (created) Call(static component => component.OnDestroy());
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Action<Component> step)
    {
        try { step(this); }
        catch (Exception error) { EngineLog.Exception(error); }
    }
}
