using System.Collections.Concurrent;
using System.Globalization;

namespace Rollcrest.Engine;

/// <summary>One run of the game: the scene tree and all that drives it. The static facades reach the current one.</summary>
public sealed partial class World : IDisposable
{
    readonly ConcurrentQueue<Action> posted = new(), postedEvenWhilePaused = new();
    bool hostPaused, hostFocused = true, covered;

    public World(WorldOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Current = this;
        DataFolder = Path.GetFullPath(options.DataFolder);
        Library = options.Library;
        Clock = options.Clock;
        Random = options.Seed is { } seed ? new(seed) : new();
        Timers = new(this);
        Routines = new(this);
        Preferences = new(DataFolder);
    }

    public static World Current { get; private set; } = null!;

    public string DataFolder { get; }
    public Library Library { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public PreferenceStore Preferences { get; }

    public Node Root { get; } = Node.NewWorldRoot();
    public Timers Timers { get; }
    public Routines Routines { get; }
    public Tweens Tweens { get; } = new();
    public Contacts Contacts { get; } = new();
    public Stage Stage { get; } = new();
    public Mixer Mixer { get; } = new();
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Vibrator Vibrator { get; } = new();
    public LogBook Log { get; } = new();

    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool QuitRequested { get; set; }

    /// <summary>The program starts again once this world has quit.</summary>
    public bool RestartRequested { get; set; }

    /// <summary>Runs the action at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Runs the action at the next tick, between frames, even while the game is paused: for what the phone tells the game
    /// that must not wait for it to come back, such as a reward that a video still on screen has earned.
    /// </summary>
    public void PostEvenWhilePaused(Action action) => postedEvenWhilePaused.Enqueue(action);

    /// <summary>While paused no frame runs and no sound plays, as when a phone shows another app.</summary>
    public void SetPaused(bool paused) => ApplyPause((hostPaused = paused) || covered);

    public void SetFocused(bool focused) => ApplyFocus((hostFocused = focused) && !covered);

    /// <summary>While something of the phone's covers the game it stays paused and unfocused, whatever the window does.</summary>
    public void SetCovered(bool isCovered)
    {
        covered = isCovered;
        if (covered) SetFocused(hostFocused);
        SetPaused(hostPaused);
        SetFocused(hostFocused);
    }

    void ApplyPause(bool paused)
    {
        if (paused == IsPaused) return;
        Mixer.Paused = IsPaused = paused;
        Broadcast(component => component.Hear(paused));
        Preferences.SaveSoon();
    }

    void ApplyFocus(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        Broadcast(component => component.OnFocus(focused));
        Preferences.SaveSoon();
    }

    /// <summary>An orderly end: the game loses the focus, so that it saves, and the store reaches the disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;

        // A game that was already in the background saves once more, in case an answer arrived since.
        IsFocused = true;
        SetFocused(false);
        Broadcast(static component => component.OnQuit());
        Ending.Raise();
        Preferences.Flush();
    }

    /// <summary>For whatever outside the scene has files to close.</summary>
    public Signal Ending { get; } = new();

    bool disposed;

    /// <summary>
    /// To every running component, oldest first: no two were created at once. Gathered by hand: a query over every node made
    /// half a megabyte of garbage each time the revive video paused the game. Sorted as references, whose sorting the runtime
    /// has ready: a list of tuples had code of its own, compiled in the frame of the first revive.
    /// </summary>
    void Broadcast(Action<Component> step)
    {
        var running = new List<Component>();
        Gather(Root, running);
        running.Sort(Component.ByCreation);
        foreach (var component in running)
        {
            if (component.IsRunning) component.Call(step);
        }
    }

    static void Gather(Node node, List<Component> running)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) running.Add(components[i]);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Gather(children[i], running);
    }
}
