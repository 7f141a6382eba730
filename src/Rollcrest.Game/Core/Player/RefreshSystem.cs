namespace Rollcrest.Game;

/// <summary>Announces each new game day. It watches the wall clock, which slow motion and a sleeping device do not hold up.</summary>
public sealed class RefreshSystem : Component
{
    public const int DayStartHour = 1;

    public static RefreshSystem Instance = null!;

    public DateTime LastRefreshTime, NextRefreshTime;
    DateTime? userActiveDue;

    protected override void OnCreate()
    {
        Instance = this;
        UpdateRefreshTime();
    }

    protected override void OnFirstFrame()
    {
        CheckDailyRefresh();
        userActiveDue = Clock.Now.Date.AddDays(1);
    }

    protected override void OnFrame()
    {
        var now = Clock.Now;
        if (now >= NextRefreshTime || now < LastRefreshTime) CheckDailyRefresh();
        if (now >= userActiveDue) UserActiveRefresh();
    }

    protected override void OnPause(bool paused)
    {
        userActiveDue = paused ? null : Clock.Now.Date.AddDays(1).AddSeconds(59);
        if (!paused) CheckDailyRefresh();
    }

    public void CheckDailyRefresh()
    {
        UpdateRefreshTime();
        // A day that a clock put back has left ahead is today's, and once the clock is there again it is no new day: the
        // day after it is the next new one, whether the clock moved while the game ran or while it was closed.
        var data = GameData.Instance;
        data.LastDailyRefreshTime = new(SavedClock.LastTime(nameof(GameData.LastDailyRefreshTime), data.LastDailyRefreshTime.Ticks));
        data.FitDailyMomentsToClock();
        if (!IsNewDay()) return;
        GameData.Instance.LastDailyRefreshTime = Clock.Now;
        EventManager.Instance.DailyRefresh.Raise();
    }

    public void UpdateRefreshTime()
    {
        LastRefreshTime = Clock.Now.AddHours(-DayStartHour).Date.AddHours(DayStartHour);
        NextRefreshTime = LastRefreshTime.AddDays(1);
    }

    public bool IsNewDay() => GameData.Instance.LastDailyRefreshTime < LastRefreshTime;

    public void UserActiveRefresh()
    {
        userActiveDue = null;
        VendrelSDK.Instance.initDcData("user_active", "", "", null);
    }
}
