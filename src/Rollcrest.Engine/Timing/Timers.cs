/*
 * Calls actions after a delay in scaled seconds, once or repeatedly, each tied to an owner and a
 * name. Add, Has and Cancel work on the one list that Fire walks; an ended entry stays there,
 * marked, until Fire has finished its round.
 */
namespace Rollcrest.Engine;

public sealed class Timers(World world)
{
    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>
    /// A delay below zero counts as zero, and Fire still holds the entry back until a later tick.
    /// </summary>
    internal void Add(Component owner, string name, float delay, float? period, Action action) =>
        entries.Add(new(owner, name, period, action, world.Ticks) { Due = world.ScaledSeconds + MathF.Max(0, delay) });

    internal bool Has(Component owner, string name)
    {
        foreach (var entry in entries)
        {
            if (entry.Owner == owner && entry.Name == name && !entry.Ended) return true;
        }
        return false;
    }

    internal void Cancel(Component owner, string? name)
    {
        foreach (var entry in entries)
        {
            // Marked, not removed, so that an action can cancel timers while Fire walks the list
            // by index.
            if (entry.Owner == owner && (name is null || entry.Name == name)) entry.Ended = true;
        }
    }

    internal void Fire()
    {
        var now = world.ScaledSeconds + World.TimeTolerance;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Ended || entry.Owner.IsDestroyed || entry.Due > now || entry.AddedOnTick == world.Ticks) continue;

            // Counting on from when it was due, not from now, keeps a repeating call from drifting.
            if (entry.Period is { } period) entry.Due = Math.Max(entry.Due + period, world.ScaledSeconds);
            else entry.Ended = true;
            // Missed calls do not pile up: due at 1 with a period of 0.5, an entry reached at 3 is
            // next due at 3. A single call is already marked as ended here, so Has passes it over
            // while its action runs.
            EngineLog.Guard(entry.Action);
        }
        entries.RemoveAll(static entry => entry.Ended || entry.Owner.IsDestroyed);
    }

    sealed record Entry(Component Owner, string Name, float? Period, Action Action, long AddedOnTick)
    {
        public double Due;
        public bool Ended;
    }
}
