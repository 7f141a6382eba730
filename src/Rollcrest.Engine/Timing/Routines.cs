/*
 * Runs routines from one list: Start takes a new one straight to its first wait, and ResumeDue
 * steps those that are due and then drops the finished ones.
 */
namespace Rollcrest.Engine;

public sealed class Routines(World world)
{
    readonly List<RunningRoutine> running = [];

    public int Count => running.Count;

    internal void Start(RunningRoutine routine)
    {
        running.Add(routine);
        Step(routine, endOfFrame: null);
    }

    internal void ResumeDue(bool endOfFrame)
    {
        // Routines started during this pass have taken their first step already, so the count
        // leaves them out.
        for (int i = 0, count = running.Count; i < count; i++) Step(running[i], endOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }

    void Step(RunningRoutine routine, bool? endOfFrame)
    {
        try
        {
            if (endOfFrame is null || routine.IsDue(world, endOfFrame.Value)) routine.Resume(world);
        }
        catch (Exception error)
        {
            // A routine that throws is ended, so the others still get their turn.
            routine.Stop();
            EngineLog.Exception(error);
        }
    }
}
