namespace Rollcrest.Game;

/// <summary>Runs the three-day activity. Its days last 24 hours each, from the moment that its page first opens.</summary>
public sealed partial class TimeLimitedActivityManager : Component
{
    const int LastDay = 3, FirstStage = 2;

    public static TimeLimitedActivityManager Instance = null!;

    TimeLimitedActivityDataEntity? curActivity;
    TimeLimitedActivityCompletedInfo? curActivityCompletedInfo;
    int curDay, curOperationDay;
    bool isAppPause = true;

    static GameData Data => GameData.Instance;
    static EventManager Events => EventManager.Instance;

    /// <summary>Only for what the page asks, as there is no page before the first day is counted.</summary>
    TimeLimitedActivityCompletedInfo Record => curActivityCompletedInfo!;

    /// <summary>The day whose reward the player acts on: today, or tomorrow once today's is taken.</summary>
    public int GetCurOperationDay() => curOperationDay;

    public DateTime GetCurDayStartDatetime() => Record.StartTime.AddDays(curOperationDay - 1);

    public List<ActivityShowInfo> GetActivityShowInfos()
    {
        // With the clock set back to before the start there is no day for the page to show.
        if (curActivity is null || curOperationDay == 0 || curDay > LastDay || IsDayGotReward(LastDay)) return [];
        return
        [
            new()
            {
                dicSceneName = "三日签到",
                Title = curActivity.name,
                Description = curActivity.description,
                TitleEng = curActivity.nameEng,
                DescriptionEng = curActivity.descriptionEng,
                TitleJP = curActivity.name_jp,
                TitleBR = curActivity.name_br,
                TitleKR = curActivity.name_kr,
                DescriptionJP = curActivity.description_jp,
                DescriptionBR = curActivity.description_br,
                DescriptionKR = curActivity.description_kr,
                IsNeedShowRedPoint = IsNeedShowRedPoint(),
                callback = () => OpenPage(byPlayer: true),
            },
        ];
    }

    protected override void OnCreate()
    {
        Instance = this;
        Events.CompleteOneSTwoLevel.Add(StartTLActivity, this);
    }

    protected override void OnFirstFrame()
    {
        curActivity = Data.TimeLimitedActivityBase.Entities.Find(row => row is { name: not null, isOpen: 1 });
        StartTLActivity();
    }

    protected override void OnPause(bool paused)
    {
        CancelTimer(nameof(StartTLActivity));
        if (paused) return;
        isAppPause = true;
        StartTLActivity();
    }

    static void OpenPage(bool byPlayer)
    {
        if (byPlayer) Open(byPlayer);
        else UIManager.Instance.OpenInTurn(nameof(EnumPopBoxType.tlactivity), () => Open(byPlayer));

        static bool Open(bool byPlayer)
        {
            FEventSDK.LogEvent("TLActivityPageSelect", "isPlayerSelect", byPlayer);
            Events.UIOpenTLActivityPage.Raise();
            return true;
        }
    }

    void StartTLActivity()
    {
        var quiet = isAppPause;
        isAppPause = false;
        if (Data.CurrentStageLevel < FirstStage || curActivity is null) return;
        curActivityCompletedInfo ??= new(curActivity.nameEng);

        Events.UIReturnMainCheckTLAPop.Remove(StartTLActivity);
        if (!GameManager.instance.IsMainPageOpened)
        {
            Events.UIReturnMainCheckTLAPop.Add(StartTLActivity, this);
            return;
        }

        FollowTheClock();
        if (curDay is >= 1 and <= LastDay) PopOnceADay();
        Events.ActivityStateChanged.Raise();
        Events.UIAfterGetRewardTLActivity.Raise();
        if (!quiet) Events.UIRefreshTLActivityPage.Raise();

        CancelTimer(nameof(StartTLActivity));
        After((float)(TimeSpan.FromDays(curDay) - (Clock.Now - Record.StartTime)).TotalSeconds, StartTLActivity);
    }

    void PopOnceADay()
    {
        if (!Record.Day(curDay).Popped)
        {
            if (curDay == 1) Record.StartTime = Clock.Now;
            Record.Change(curDay, day => day with { Popped = true });
            Record.WriteData();
        }
        else if (!DebugConfig.instance.AlwaysAutoPopup) return;

        // A page that is open across the turn of the day follows it, and needs no second copy queued behind it.
        if (PopBoxManager.curPopBoxType != EnumPopBoxType.tlactivity) OpenPage(byPlayer: false);
        else
        {
            Events.UIAfterGetRewardTLActivity.Raise();
            Events.UIRefreshTLActivityPage.Raise();
        }
    }

    void FollowTheClock()
    {
        curDay = (Clock.Now - Record.StartTime).Days + 1;
        CalcOperationDay();
    }

    void CalcOperationDay()
    {
        if (curDay is >= 1 and <= LastDay) curOperationDay = Math.Min(LastDay, IsDayGotReward(curDay) ? curDay + 1 : curDay);
    }
}
