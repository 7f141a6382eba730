namespace Rollcrest.Game;

/// <summary>The saved progress of one three-day activity. Each property's name is the end of its preference key.</summary>
public sealed class TimeLimitedActivityCompletedInfo
{
    readonly string prefix;

    public TimeLimitedActivityCompletedInfo(string activityName)
    {
        (ActivityName, prefix) = (activityName, "TLA_" + activityName);
        if (!DebugConfig.instance.IsStartFirstDayTLActivity) ReadData();
        WriteData();
    }

    public string ActivityName { get; set; }
    public DateTime StartTime { get; set; } = Clock.Now;
    public int RewardIDGot1 { get; set; }
    public int RewardIDGot2 { get; set; }
    public int RewardIDGot3 { get; set; }
    public int LookADTimes1 { get; set; }
    public int LookADTimes2 { get; set; }
    public int LookADTimes3 { get; set; }
    public bool IsDayGotReward1 { get; set; }
    public bool IsDayGotReward2 { get; set; }
    public bool IsDayGotReward3 { get; set; }
    public int RewardIDSelect1 { get; set; }
    public int RewardIDSelect2 { get; set; }
    public int RewardIDSelect3 { get; set; }
    public bool IsPreSelect1 { get; set; }
    public bool IsPreSelect2 { get; set; }
    public bool IsPreSelect3 { get; set; }
    public bool IsHadPopToday1 { get; set; }
    public bool IsHadPopToday2 { get; set; }
    public bool IsHadPopToday3 { get; set; }

    /// <summary>
    /// A start a little ahead of a clock put back waits for the clock, so that no day of the three is lost; one further
    /// ahead than the whole activity lasts was never the clock's own, and starts now.
    /// </summary>
    public void ReadData()
    {
        DataRecoder.LoadData(this, prefix);
        StartTime = SavedClock.Began(StartTime, TimeSpan.FromDays(Days));
    }

    const int Days = 3;

    public void WriteData() => DataRecoder.SaveData(this, prefix);

    /// <summary>A day outside the three reads as untouched.</summary>
    public ActivityDay Day(int day) => day switch
    {
        1 => new(LookADTimes1, IsDayGotReward1, RewardIDSelect1, IsPreSelect1, IsHadPopToday1),
        2 => new(LookADTimes2, IsDayGotReward2, RewardIDSelect2, IsPreSelect2, IsHadPopToday2),
        3 => new(LookADTimes3, IsDayGotReward3, RewardIDSelect3, IsPreSelect3, IsHadPopToday3),
        _ => default,
    };

    public void Change(int day, Func<ActivityDay, ActivityDay> change)
    {
        var changed = change(Day(day));
        switch (day)
        {
            case 1: (LookADTimes1, IsDayGotReward1, RewardIDSelect1, IsPreSelect1, IsHadPopToday1) = changed; break;
            case 2: (LookADTimes2, IsDayGotReward2, RewardIDSelect2, IsPreSelect2, IsHadPopToday2) = changed; break;
            case 3: (LookADTimes3, IsDayGotReward3, RewardIDSelect3, IsPreSelect3, IsHadPopToday3) = changed; break;
        }
    }
}
