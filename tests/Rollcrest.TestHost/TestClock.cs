namespace Rollcrest.TestHost;

/// <summary>A wall clock that moves with the frames, and that a test may set at will.</summary>
public sealed class TestClock(DateTime localNow, TimeSpan utcOffset) : TimeProvider
{
    long passed;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", utcOffset, "Test", "Test");

    /// <summary>Setting it moves the hands of the clock, as the player or the network may: no time passes.</summary>
    public DateTime Now { get; set; } = localNow;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), utcOffset).ToUniversalTime();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => passed;

    /// <summary>Lets the time pass; going back puts the clock back, while the time that passes never runs backwards.</summary>
    public void Advance(TimeSpan time)
    {
        Now += time;
        passed += Math.Max(0, time.Ticks);
    }
}
