namespace Rollcrest.Engine;

/// <summary>The wall clock and the time zone, which a test can set.</summary>
public static class Clock
{
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;
    public static DateTimeOffset UtcNow => World.Current.Clock.GetUtcNow();
    public static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;

    /// <summary>A point in the time that passes, which no setting of the wall clock moves; for measuring how long something took.</summary>
    public static long Timestamp => World.Current.Clock.GetTimestamp();

    public static TimeSpan Since(long timestamp) => World.Current.Clock.GetElapsedTime(timestamp);
}
