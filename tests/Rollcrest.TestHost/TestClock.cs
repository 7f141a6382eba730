namespace Rollcrest.TestHost;

/// <summary>A wall clock that moves with the frames, and that a test may set at will.</summary>
public sealed class TestClock(DateTime localNow, TimeSpan utcOffset) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", utcOffset, "Test", "Test");

    public DateTime Now { get; set; } = localNow;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), utcOffset).ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
