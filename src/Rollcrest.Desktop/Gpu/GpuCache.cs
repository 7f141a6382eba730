namespace Rollcrest.Desktop;

/// <summary>
/// Keeps what is in use, and frees what has not been asked for in a while. A while is counted in the game's ticks rather than
/// in pictures drawn, so that what one map needed goes as soon after the map as on any display, however seldom it draws.
/// </summary>
/// <param name="bytesOf">With <paramref name="idleBytes"/>, what the cache may keep of what nothing shows: the least recently
/// shown goes first once there is more, however short a while ago.</param>
/// <param name="idleAfterTicks">How long something must have gone unshown to count against <paramref name="idleBytes"/>.</param>
sealed class GpuCache<TKey, TValue>(int keepTicks, Func<TValue, long>? bytesOf = null, long idleBytes = long.MaxValue,
    int idleAfterTicks = GpuCache<TKey, TValue>.IdleAfterTicks)
    where TKey : notnull where TValue : class, IDisposable
{
    const int TicksBetweenSweeps = 30;

    /// <summary>Long enough for a picture that blinks, or a page that gives way to another for a moment, to count as shown.</summary>
    public const int IdleAfterTicks = 120;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame, swept, shown = -1;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        entry.UsedOn = frame;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new(value) { UsedOn = frame });
        return value;
    }

    /// <param name="ticks">How many ticks the game has run since the last picture: at least one.</param>
    /// <returns>How many were freed.</returns>
    public int EndFrame(int ticks)
    {
        // What this picture drew is in use however long ago the last one was, as after a minimised window.
        shown = frame;
        frame += Math.Max(ticks, 1);
        if (frame - swept < TicksBetweenSweeps) return 0;
        swept = frame;
        var freed = 0;
        foreach (var (key, entry) in entries)
        {
            if (!IsUnusedFor(entry, keepTicks) || !entries.Remove(key)) continue;
            entry.Value.Dispose();
            freed++;
        }
        return freed + FreeIdleOverBudget();
    }

    bool IsUnusedFor(Entry entry, long ticks) => entry.UsedOn != shown && frame - entry.UsedOn > ticks;

    /// <summary>
    /// Pages opened one after another each left their pictures for a minute or two, and the process grew by them all. The pages
    /// last closed keep theirs, so that going back to one costs nothing; the others are painted again if they ever open again.
    /// </summary>
    int FreeIdleOverBudget()
    {
        if (bytesOf is null) return 0;
        var idle = 0L;
        foreach (var entry in entries.Values)
        {
            if (IsUnusedFor(entry, idleAfterTicks)) idle += bytesOf(entry.Value);
        }
        if (idle <= idleBytes) return 0;
        // The least recently shown, one at a time with the loop the sweep already runs: a query and its sort compiled their
        // machinery over these entries on the way back to the lobby, and there are only tens of entries.
        var freed = 0;
        while (idle > idleBytes)
        {
            var (oldest, found) = (default(KeyValuePair<TKey, Entry>), false);
            foreach (var pair in entries)
            {
                if (IsUnusedFor(pair.Value, idleAfterTicks) && (!found || pair.Value.UsedOn < oldest.Value.UsedOn)) (oldest, found) = (pair, true);
            }
            if (!found) break;
            idle -= bytesOf(oldest.Value.Value);
            entries.Remove(oldest.Key);
            oldest.Value.Value.Dispose();
            freed++;
        }
        return freed;
    }

    sealed record Entry(TValue Value)
    {
        public long UsedOn;
    }
}
