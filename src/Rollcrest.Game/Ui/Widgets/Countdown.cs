namespace Rollcrest.Game;

public static class Countdown
{
    /// <summary>The time left until a moment in Unix seconds, as hours, minutes and seconds: "26:03:04".</summary>
    public static string Until(long end)
    {
        var left = Math.Max(0, end - Utility.GetNowTime());
        return $"{left / 3600:d2}:{left / 60 % 60:d2}:{left % 60:d2}";
    }
}
