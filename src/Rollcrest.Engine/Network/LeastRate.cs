namespace Rollcrest.Engine;

/// <summary>
/// The pace a body must keep: each window, counted from the first byte's wait, brings its share, and no silence lasts
/// longer than the time-out. Windows follow each other without a gap, so a server that pauses after an early share
/// gains no time, and a body of n bytes ends within n / share windows and one more.
/// </summary>
public sealed class LeastRate(TimeSpan window, long share, TimeSpan silence)
{
    TimeSpan windowStart;
    long inWindow;

    /// <summary>How long, from <paramref name="now"/>, the next read may wait; whether it is the pace that sets it.</summary>
    /// <exception cref="TimeoutException">A window has ended short of its share.</exception>
    public (TimeSpan Wait, bool IsPace) NextRead(TimeSpan now)
    {
        Close(now);
        // With this window's share in, the next read still has to bring the next window's before that one ends.
        var paceLeft = windowStart + (inWindow < share ? window : 2 * window) - now;
        if (paceLeft <= TimeSpan.Zero) throw new TimeoutException();
        return paceLeft < silence ? (paceLeft, true) : (silence, false);
    }

    public void Arrived(long bytes, TimeSpan now)
    {
        Close(now);
        inWindow += bytes;
    }

    void Close(TimeSpan now)
    {
        while (now >= windowStart + window)
        {
            if (inWindow < share) throw new TimeoutException();
            (windowStart, inWindow) = (windowStart + window, 0);
        }
    }
}
