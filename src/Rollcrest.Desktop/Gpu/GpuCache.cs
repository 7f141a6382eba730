namespace Rollcrest.Desktop;

/// <summary>Keeps what is in use, and frees what has not been asked for in a while.</summary>
sealed class GpuCache<TKey, TValue>(int keepFrames) where TKey : notnull where TValue : class, IDisposable
{
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame;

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

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.UsedOn > keepFrames && entries.Remove(key)) entry.Value.Dispose();
        }
    }

    sealed record Entry(TValue Value)
    {
        public long UsedOn;
    }
}
