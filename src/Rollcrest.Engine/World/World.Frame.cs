/*
 * Advances the game by one tick. Tick brackets the input, runs the actions that even a pause lets
 * through, and then either routes the pointer alone or runs a whole frame. RunFrame keeps a fixed
 * order, from scene load and posted actions through physics, timers and frame callbacks to late
 * callbacks and destruction. RunningChanged fills the queue of first frames and the three step
 * lists that this order draws on.
 */
namespace Rollcrest.Engine;

public sealed partial class World
{
    /// <summary>Sixty frames of 1/60 must count as a whole second although the sum falls a hair short.</summary>
    internal const double TimeTolerance = 1e-6;

    const int MostPhysicsStepsPerFrame = 8;

    readonly StepList frameSteps = new(nameof(Component.OnFrame), static component => component.OnFrame());
    readonly StepList lateSteps = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    readonly StepList physicsSteps = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    readonly Queue<Component> awaitingFirstFrame = new();
    readonly List<(SceneObject Thing, double Due)> doomed = [];
    double physicsBacklog;
    long creations;

    /// <summary>
    /// Stands still during a pause, and RealSeconds with it; TimeScale changes only ScaledSeconds.
    /// </summary>
    public long Ticks { get; private set; }
    public double ScaledSeconds { get; private set; }
    public double RealSeconds => (double)Ticks / Time.TicksPerSecond;
    public float TimeScale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;

    /// <summary>Raised at every tick, also while paused: the heartbeat of what stands outside the game.</summary>
    public Signal Heartbeat { get; } = new();

    public void Tick()
    {
        Input.BeginTick();
        Heartbeat.Raise();
        // The count is taken beforehand, so an action that posts another leaves it for the next
        // tick.
        for (var waiting = postedEvenWhilePaused.Count; waiting > 0 && postedEvenWhilePaused.TryDequeue(out var action); waiting--)
            EngineLog.Guard(action);
        if (IsPaused) PointerRouter.Route(Input);
        else RunFrame();
        Input.EndTick();
    }

    void RunFrame()
    {
        Ticks++;
        var delta = (double)TimeScale / Time.TicksPerSecond;
        ScaledSeconds += delta;

        AdvanceSceneLoad();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) EngineLog.Guard(action);
        PointerRouter.Route(Input);
        // Repeated between the steps because StepList passes over a component whose first frame
        // has not run.
        RunFirstFrames();
        RunPhysicsSteps(delta);
        Timers.Fire();
        RunFirstFrames();
        frameSteps.Run();
        Routines.ResumeDue(endOfFrame: false);
        Tweens.Advance((float)delta);
        Contacts.Resolve();
        RunFirstFrames();
        lateSteps.Run();
        DestroyDoomed();
        RunFirstFrames();
        Routines.ResumeDue(endOfFrame: true);
        Display.ArrangeSoon();
        Preferences.SaveOnSchedule(Ticks);
    }

    internal long NextCreationOrder() => ++creations;

    internal void RunningChanged(Component component)
    {
        // A stopped component is not taken out here: the queue and the lists drop it when they
        // reach it.
        if (!component.IsRunning) return;
        if (!component.HadFirstFrame) awaitingFirstFrame.Enqueue(component);
        frameSteps.Enlist(component);
        lateSteps.Enlist(component);
        physicsSteps.Enlist(component);
    }

    internal void DestroyLater(SceneObject thing, float delay) => doomed.Add((thing, ScaledSeconds + delay));

    void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component restarted before its turn is queued twice, and the flag lets one first
            // frame through.
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            component.Call(static c => c.OnFirstFrame());
        }
    }

    void RunPhysicsSteps(double delta)
    {
        physicsBacklog += delta;
        var step = Math.Max(PhysicsStep, 1e-4);
        // With a delta of 1/60 and a step of 0.02, the first frame takes no step; the second has
        // 0.0333, takes one and carries 0.0133 over.
        for (var taken = 0; physicsBacklog + TimeTolerance >= step; taken++)
        {
            // With a delta of 0.2 and a step of 0.02, ten steps are due: eight run and the rest is
            // dropped, so the backlog can't pile up.
            if (taken == MostPhysicsStepsPerFrame)
            {
                physicsBacklog = 0;
                break;
            }
            physicsBacklog -= step;
            physicsSteps.Run();
        }
    }

    void DestroyDoomed()
    {
        var kept = 0;

        // The list grows while it is walked when one destruction asks for another.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (thing, due) = doomed[i];
            if (thing.IsDestroyed) continue;
            // What is not yet due moves to the front of the same list; kept never passes i, so no
            // unread entry is overwritten.
            if (due > ScaledSeconds + TimeTolerance) doomed[kept++] = doomed[i];
            else if (thing is Node node) node.DestroyNow();
            else if (thing is Component component)
            {
                component.Finish();
                component.Node.Remove(component);
            }
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
