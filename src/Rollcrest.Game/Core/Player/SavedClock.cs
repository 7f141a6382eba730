namespace Rollcrest.Game;

/// <summary>
/// Reads the moments in the save against a clock that may have been set forward and put back. A moment ahead of the
/// clock is taken as now, so that no timer waits years for the clock to catch up with it. The moment itself is kept
/// beside it, and once the clock has reached it again it counts once more: a clock that goes forward, back and forward
/// again pays no sign-in, day, refill or gift twice.
/// </summary>
public static class SavedClock
{
    const string AheadEnding = "Ahead";

    /// <summary>When something last happened that pays again after a while: a sign-in, a refill, a gift, a day.</summary>
    public static DateTime? LastTime(string key)
    {
        if (StoredText.Ticks(key) is not { } stored) return null;
        var ticks = LastTime(key, stored);
        if (ticks != stored) Prefs.SetText(key, ticks.ToText());
        return new(ticks);
    }

    /// <summary>The same for a moment that its key keeps in another form, given here as local ticks.</summary>
    public static long LastTime(string key, long ticks)
    {
        var now = Clock.Now.Ticks;
        var aheadKey = key + AheadEnding;
        if (ticks > now)
        {
            EngineLog.Warning($"The saved moment \"{key}\" lies ahead of the clock, which has been put back: it counts from now.");
            if (ticks > (StoredText.Ticks(aheadKey) ?? 0)) Prefs.SetText(aheadKey, ticks.ToText());
            return now;
        }
        if (StoredText.Ticks(aheadKey) is not { } ahead || ahead > now) return ticks;
        Prefs.Delete(aheadKey);
        return Math.Max(ticks, ahead);
    }

    /// <summary>The same for a moment saved in Unix seconds.</summary>
    public static int LastUnixTime(string key, int seconds)
    {
        var nowSeconds = Utility.GetNowTime();
        var now = Clock.Now.Ticks;
        var fitted = LastTime(key, now + (seconds - nowSeconds) * TimeSpan.TicksPerSecond);
        return (int)(nowSeconds - (now - fitted) / TimeSpan.TicksPerSecond);
    }

    /// <summary>When something began, such as the player's first launch: at latest now.</summary>
    public static DateTime? Began(string key)
    {
        if (StoredText.Ticks(key) is not { } stored) return null;
        var ticks = Math.Min(stored, Clock.Now.Ticks);
        if (ticks != stored) Prefs.SetText(key, ticks.ToText());
        return new(ticks);
    }

    /// <summary>When something began that lasts a while: kept while it lies within that while ahead, or else now.</summary>
    public static DateTime Began(DateTime moment, TimeSpan lasting) => moment <= Clock.Now + lasting ? moment : Clock.Now;

    /// <summary>The end of an offer that runs for its period from when it began: never further away than that.</summary>
    public static int End(int seconds, long period) => seconds == 0 ? 0 : (int)Math.Min(seconds, Utility.GetNowTime() + period);
}
