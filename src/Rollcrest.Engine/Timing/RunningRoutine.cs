/*
 * Runs one routine together with those it waits for inside it, as a stack whose top is the one
 * that moves. Resume goes on to the next wait that does not pass at once and notes when it began.
 * IsDue then tells whether that wait is over, in the pass within the frame or the one at its end.
 */
namespace Rollcrest.Engine;

public sealed class RunningRoutine(Routine routine)
{
    readonly Stack<Routine> calls = new([routine]);
    Wait wait;
    double wakeAt;
    long waitingSinceTick;

    public bool IsDone { get; private set; }

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(World world, bool endOfFrame)
    {
        if (IsDone || endOfFrame != (wait.Kind == Wait.Kinds.EndOfFrame)) return false;
        // Except at the end of the frame, a wait begun in this tick holds until a later one, even
        // for 0 seconds.
        return endOfFrame || waitingSinceTick != world.Ticks && wait.Kind switch
        {
            Wait.Kinds.Seconds => world.ScaledSeconds + World.TimeTolerance >= wakeAt,
            Wait.Kinds.RealSeconds => world.RealSeconds + World.TimeTolerance >= wakeAt,
            Wait.Kinds.Condition => wait.Condition!(),
            _ => true,
        };
    }

    internal void Resume(World world)
    {
        while (!IsDone)
        {
            var current = calls.Peek();
            if (!current.MoveNext())
            {
                // The routine beneath goes on in the same call, so a finished inner one costs no
                // extra frame.
                calls.Pop();
                IsDone |= calls.Count == 0;
                continue;
            }
            wait = current.Current;
            if (wait.Inner is { } inner) calls.Push(inner);
            else if (wait.Condition?.Invoke() != true) break;
        }
        waitingSinceTick = world.Ticks;
        wakeAt = wait.Duration + (wait.Kind == Wait.Kinds.RealSeconds ? world.RealSeconds : world.ScaledSeconds);
    }
}
