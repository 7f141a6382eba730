namespace Rollcrest.Desktop;

/// <summary>
/// Keeps what is in use, and frees what has not been asked for in a while. A while is counted in the game's ticks rather than
/// in pictures drawn, so that what one map needed goes as soon after the map as on any display, however seldom it draws.
/// </summary>
sealed class GpuCache<TKey, TValue>(int keepTicks) where TKey : notnull where TValue : class, IDisposable
{
    const int TicksBetweenSweeps = 30;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame, swept;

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
        frame += Math.Max(ticks, 1);
        if (frame - swept < TicksBetweenSweeps) return 0;
        swept = frame;
        var freed = 0;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.UsedOn <= keepTicks || !entries.Remove(key)) continue;
            entry.Value.Dispose();
            freed++;
        }
        return freed;
    }

    sealed record Entry(TValue Value)
    {
        public long UsedOn;
    }
}
