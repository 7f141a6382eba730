using System.Runtime.CompilerServices;

namespace Rollcrest.Engine;

public abstract partial class Component
{
    List<RunningRoutine>? routines;

    /// <summary>
    /// Calls once after a delay in scaled time, also while the node is hidden. The timer is named as the action is
    /// written, so <c>After(1, Hide)</c> is cancelled by <c>CancelTimer(nameof(Hide))</c>.
    /// </summary>
    public void After(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        World.Current.Timers.Add(this, name, seconds, null, action);

    public void Every(float firstAfter, float period, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        World.Current.Timers.Add(this, name, firstAfter, period, action);

    public bool HasTimer(string name) => World.Current.Timers.Has(this, name);

    public void CancelTimer(string name) => World.Current.Timers.Cancel(this, name);

    public void CancelTimers() => World.Current.Timers.Cancel(this, null);

    /// <summary>Runs to the first wait at once. The routine ends when the node is hidden, and does not start on a hidden one.</summary>
    public RunningRoutine Run(Routine routine)
    {
        var running = new RunningRoutine(routine);
        if (!Node.ActiveInScene || IsDestroyed)
        {
            running.Stop();
            return running;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(running);
        World.Current.Routines.Start(running);
        return running;
    }

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }
}
