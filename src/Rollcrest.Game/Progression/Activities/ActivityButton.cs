/*
 * Keeps the lobby's event button in step with the running events. RefreshBtnState rebuilds
 * activityShowInfos from the time-limited manager and the lobby's festival and preheat rows, then
 * shows or hides the button by the result; ActivityStateChanged, enabling and the first frame all
 * lead to it. The click and the daily tip read the list as the latest refresh left it, so a
 * refresh has to come before either. Entry turns a table row into a list item whose callback is a
 * lobby method.
 */
namespace Rollcrest.Game;

/// <summary>The lobby's one entrance to whichever live events are running.</summary>
public sealed class ActivityButton : MainUIButton
{
    /// <summary>
    /// Refilled in place and handed to UIOpenActivityList as the same object, so a listener that
    /// keeps it sees later refreshes too.
    /// </summary>
    readonly List<ActivityShowInfo> activityShowInfos = [];

    /// <summary>
    /// True on stage 1 with 0 or 1 map wins; a missing GameData.Instance fails the pattern and
    /// gives false.
    /// </summary>
    static bool IsBeginner => GameData.Instance is { CurrentStageLevel: 1, CurrentMapWinCount: < 2 };

    public void OnClickBtn()
    {
        FEventSDK.LogClickEvent("mainpageActivityBtn");
        if (!GameData.Instance.IsSecondFestivalActivity()) VendrelSDK.Instance.SceneClick(UIManager.LobbyFeature, "主界面-活动");
        HideTipsEffect();
        if (activityShowInfos is [var only]) only.callback?.Invoke();
        else if (activityShowInfos.Count > 1) EventManager.Instance.UIOpenActivityList.Raise(activityShowInfos);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Instance.ActivityStateChanged.Add(RefreshBtnState, this);
        EventManager.Instance.DailyRefresh.Add(OnDialyRefresh, this);
    }

    protected override void OnEnable()
    {
        if (UIManager.Instance.Exists()) RefreshBtnState();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HideTipsEffect();
        RefreshBtnState();
        OnDialyRefresh();
    }

    static ActivityShowInfo Entry(string sceneName, FestivaIActivityEntity row, bool redPoint, Action open) => new()
    {
        dicSceneName = sceneName,
        Title = row.activityTitle,
        Description = row.activeDocument,
        TitleEng = row.activityTitleEng,
        DescriptionEng = row.activeDocumentEng,
        TitleJP = row.activityTitle_jp,
        TitleBR = row.activityTitle_br,
        TitleKR = row.activityTitle_kr,
        DescriptionJP = row.activeDocument_jp,
        DescriptionBR = row.activeDocument_br,
        DescriptionKR = row.activeDocument_kr,
        IsNeedShowRedPoint = redPoint,
        callback = open,
    };

    static void ShowDebugLines(int line, string kind, string? title)
    {
        if (DebugConfig.instance.CloseDebug || !DebugInfo.Instance.Exists() || DebugInfo.Instance.ShowType != EnumDebugInfoType.activityInfo) return;
        DebugInfo.Instance.InfoList[line].Text = $"{kind}任务数量：{(title is null ? 0 : 1)}";
        if (title is not null) DebugInfo.Instance.InfoList[line + 1].Text = $"{kind}任务标题：{title}";
    }

    void RefreshBtnState()
    {
        ResetActivityShowInfos();
        // Alpha still holds the previous state until the end of this method, so the tip effect
        // starts just on the change from hidden to shown: with alpha already 1, a tip that a click
        // put away stays away. Setting alpha before the test would lose that.
        var (group, shown) = (Group.Of(Node), !IsBeginner && activityShowInfos.Count > 0);
        if (!shown) HideTipsEffect();
        else if (group.Alpha == 0) ShowTipsEffect();
        group.Alpha = shown ? 1 : 0;
        group.Interactable = Node.Get<Button>().Interactable = shown;
    }

    void OnDialyRefresh()
    {
        if (!IsBeginner && activityShowInfos.Count > 0) ShowTipsEffect();
    }

    void ResetActivityShowInfos()
    {
        var lobby = UIManager.Instance;
        var (festival, preheat) = (lobby.GetCurrentFestivaIActivity(), lobby.GetCurrentFestivalsActivityPreheat());
        activityShowInfos.Clear();
        if (TimeLimitedActivityManager.Instance.Exists()) activityShowInfos.AddRange(TimeLimitedActivityManager.Instance.GetActivityShowInfos());
        // Has to run before the festival rows are added, since the pattern matches a list of
        // exactly one entry.
        if (activityShowInfos is [var threeDays]) ShowDebugLines(0, "限时", threeDays.Title);
        if (festival is not null) activityShowInfos.Add(Entry("节点活动", festival, redPoint: true, lobby.OnFestivaIActivityPushVoid));
        if (preheat is not null) activityShowInfos.Add(Entry("预热活动", preheat, redPoint: false, lobby.OnFestivalsActivityPreheatPush));
        ShowDebugLines(3, "固定", festival?.activityTitle);
        ShowDebugLines(5, "预热", preheat?.activityTitle);
    }
}
