namespace Rollcrest.Game;

/// <summary>Announces each new game day. It watches the wall clock, which slow motion and a sleeping device do not hold up.</summary>
public sealed class RefreshSystem : Component
{
    public const int DayStartHour = 1;

    public static RefreshSystem Instance = null!;

    public DateTime LastRefreshTime, NextRefreshTime;
    DateTime? userActiveDue;

    /// <summary>When the moments behind the timers were last brought to the clock.</summary>
    DateTime fittedAt;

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
        // The offers and cooldowns run for minutes: a clock put back, or forward, within the day moves them as well.
        else if (now < fittedAt || now >= fittedAt.AddSeconds(1)) FitMomentsToClock();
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
        FitMomentsToClock();
        if (!IsNewDay()) return;
        GameData.Instance.LastDailyRefreshTime = Clock.Now;
        EventManager.Instance.DailyRefresh.Raise();
    }

    void FitMomentsToClock()
    {
        fittedAt = Clock.Now;
        GameData.Instance.FitMomentsToClock();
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
