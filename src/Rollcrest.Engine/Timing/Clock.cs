namespace Rollcrest.Engine;

/// <summary>The wall clock and the time zone, which a test can set.</summary>
public static class Clock
{
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;
    public static DateTimeOffset UtcNow => World.Current.Clock.GetUtcNow();
    public static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;
}
