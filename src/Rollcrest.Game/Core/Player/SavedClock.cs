namespace Rollcrest.Game;

/// <summary>
/// Reads the moments in the save against a clock that may have been set forward and put back. A moment ahead of the
/// clock is taken as now, so that no timer waits years for the clock to catch up with it. The furthest moment the clock
/// had reached is kept, and once the clock is there again no moment of a daily reward or a refill is earlier than it:
/// a clock that goes forward, back and forward again pays nothing twice.
/// </summary>
public static class SavedClock
{
    const string FurthestKey = "FurthestClockTicks";

    /// <summary>Where the clock had been before it was put back, when this launch is there again.</summary>
    static long? reached;

    /// <summary>Runs first at every load, with the moment of the last save as it was written.</summary>
    public static void Settle(long? lastSave)
    {
        var now = Clock.Now.Ticks;
        var furthest = StoredText.Ticks(FurthestKey);
        if (lastSave > now)
        {
            furthest = Math.Max(furthest ?? 0, lastSave.Value);
            EngineLog.Warning("The clock has been put back: moments saved ahead of it count from now.");
        }
        reached = furthest <= now ? furthest : null;
        if (reached is not null) Prefs.Delete(FurthestKey);
        else if (furthest is { } ahead) Prefs.SetText(FurthestKey, ahead.ToText());
    }

    /// <summary>When something last happened that pays again after a while: a sign-in, a refill, a gift, a day.</summary>
    public static DateTime? LastTime(string key) => Read(key, LastTime);

    public static long LastTime(long ticks) => Math.Max(Math.Min(ticks, Clock.Now.Ticks), reached ?? 0);

    /// <summary>When something began, such as the player's first launch or an activity's first day: at latest now.</summary>
    public static DateTime? Began(string key) => Read(key, ticks => Math.Min(ticks, Clock.Now.Ticks));

    /// <summary>When something began that lasts a while: kept while it lies within that while ahead, or else now.</summary>
    public static DateTime Began(DateTime moment, TimeSpan lasting) => moment <= Clock.Now + lasting ? moment : Clock.Now;

    /// <summary>A moment brought back is saved so, or the next launch would bring it back to its own now, and wait again.</summary>
    static DateTime? Read(string key, Func<long, long> fit)
    {
        if (StoredText.Ticks(key) is not { } stored) return null;
        var ticks = fit(stored);
        if (ticks != stored) Prefs.SetText(key, ticks.ToText());
        return new(ticks);
    }

    /// <summary>The same as <see cref="LastTime(long)"/> for a moment saved in Unix seconds.</summary>
    public static int LastUnixTime(int seconds)
    {
        var now = Utility.GetNowTime();
        var reachedSeconds = reached is { } ticks ? now - (Clock.Now.Ticks - ticks) / TimeSpan.TicksPerSecond : long.MinValue;
        return (int)Math.Max(Math.Min(seconds, now), reachedSeconds);
    }

    /// <summary>The end of an offer that runs for its period from when it began: never further away than that.</summary>
    public static int End(int seconds, long period) => seconds == 0 ? 0 : (int)Math.Min(seconds, Utility.GetNowTime() + period);
}
