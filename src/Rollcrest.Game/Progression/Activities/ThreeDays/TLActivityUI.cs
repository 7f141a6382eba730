/*
 * Shows the rewards of the three-day activity for the tab in selectedDays. RefreshUI asks the
 * manager for that day's state, keeps it in curPageState, and from it chooses one or two cards,
 * the tips and the countdown. Tab clicks and UIRefreshTLActivityPage lead there.
 * AfterGetRewardToResetDay moves the selection to the current operation day and recolours the
 * tabs, and has to come first on the first frame. Closing is requested through UIClicked, and a
 * pending shop visit is raised from OnDisable.
 */
using PageState = Rollcrest.Game.EnumTLActivityPageState;

namespace Rollcrest.Game;

/// <summary>The three-day activity's page. It keeps no progress of its own: the manager is asked for all of it.</summary>
public sealed class TLActivityUI : UIPopBoxBase
{
    public TLActivityTag[] tags = [];
    public Button close = null!;
    public TLActivityRewardCard left = null!, right = null!, single = null!;
    public Node getRewardDouble = null!, getRewardSingle = null!, title = null!, coolDownTips = null!;
    public Node selectTipsGO = null!, selectTodayRewardTipsGO = null!, selectedTipsGO = null!, AllseletedTipsGO = null!;
    public Node PreSeletedTipsA = null!, PreSeletedTipsB = null!, PreSeletedTipsC = null!, PreSeletedTipsD = null!;
    public Label coolDownTip1 = null!, coolDownTip2 = null!, PreSeletedTipsText = null!;

    int selectedDays;
    /// <summary>
    /// Null means that no shop visit is pending. 0 is a value like others and still raises
    /// UIOpenShopPage, as after a gotoShop click on a currency reward.
    /// </summary>
    int? lastDayRewardItemID;
    PageState curPageState;

    static TimeLimitedActivityManager Manager => TimeLimitedActivityManager.Instance;
    static EventManager Events => EventManager.Instance;

    protected override void SetSelfPopBoxType() => selfPopBoxType = EnumPopBoxType.tlactivity;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tag in tags) tag.Node.OnClick(() => OnClickTag(tag.index));
        close.Clicked.Add(OnClickClose);
        Events.UIRefreshTLActivityPage.Add(RefreshUI, this);
        Events.UIAfterGetRewardTLActivity.Add(AfterGetRewardToResetDay, this);
        Events.TLActivityConfirmItem.Add(OnClickClose, this);
        Events.TLActivityGotoShop.Add(OnGotoShop, this);
    }

    protected override void OnFirstFrame()
    {
        AfterGetRewardToResetDay();
        RefreshUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (lastDayRewardItemID is { } itemID) Events.UIOpenShopPage.Raise(itemID);
    }

    static void OnClickClose() => Events.UIClicked.Raise(UIClickType.closeTLActivity);

    static string TimeUntil(DateTime moment) => (moment > Clock.Now ? moment - Clock.Now : TimeSpan.Zero).ToString(@"h\:mm\:ss", null);

    void OnGotoShop(int lockID)
    {
        // Stored before the close is requested, because OnDisable reads it when the page goes
        // away.
        lastDayRewardItemID = lockID;
        OnClickClose();
    }

    void OnClickTag(int day)
    {
        // Max keeps day 1 open to taps when the operation day is 0; with operation day 2, a tap on
        // day 3 is ignored.
        if (day > Math.Max(1, Manager.GetCurOperationDay())) return;
        selectedDays = day;
        RefreshUI();
    }

    void AfterGetRewardToResetDay()
    {
        selectedDays = Manager.GetCurOperationDay();
        foreach (var tag in tags) tag.SetState(Manager.GetDayState(tag.index));
    }

    void RefreshUI()
    {
        foreach (var tag in tags) tag.SetSelected(tag.index == selectedDays);
        // A single reward that has become a duplicate loses its selection here, and the state is
        // read again afterwards because the reset can change it.
        if (Manager.GetDaysState(selectedDays) == PageState.SingleGet && Manager.IsRewardDuplicateInDaySelected(selectedDays))
            Manager.ResetSelected(selectedDays);
        curPageState = Manager.GetDaysState(selectedDays);
        TimeLimitedActivityManager.ShowDebugLine(11, $"当前页面状态{curPageState}");

        ShowRewards();
        title.Active = selectTodayRewardTipsGO.Active = curPageState == PageState.doubleGet;
        selectTipsGO.Active = curPageState is PageState.preSelect or PageState.miss;
        PreSeletedTipsA.Active = curPageState == PageState.preSelect;
        selectedTipsGO.Active = curPageState == PageState.got;
        AllseletedTipsGO.Active = curPageState == PageState.allGot;

        // Stops the running countdown first, or each refresh would add another timer.
        CancelTimer(nameof(CoolDown));
        coolDownTips.Active = curPageState is PageState.doubleGet or PageState.SingleGet or PageState.singleSelect;
        if (coolDownTips.Active) Every(0, 1, CoolDown);
    }

    void ShowRewards()
    {
        var both = curPageState is PageState.doubleGet or PageState.preSelect or PageState.miss;
        (getRewardDouble.Active, getRewardSingle.Active) = (both, !both);
        if (both)
        {
            left.Show(Manager.GetTLActivityRewardInfoLeft(selectedDays));
            right.Show(Manager.GetTLActivityRewardInfoRight(selectedDays));
            return;
        }
        var reward = Manager.GetTLActivityRewardInfo(selectedDays);
        var canTake = reward.buttonState == EnumTLACtivityButtonState.get;
        single.Show(reward);
        PreSeletedTipsB.Active = PreSeletedTipsC.Active = reward.HasDiscount && canTake;
        PreSeletedTipsD.Active = reward.HasDiscount && !canTake;
        // Shows the price before the discount: for a preselected item with MaxLookADTimes 3 this
        // reads 0/3, while the button asks for 2.
        PreSeletedTipsText.Text = $"0/{reward.MaxLookADTimes}";
    }

    void CoolDown()
    {
        var dayStart = Manager.GetCurDayStartDatetime();
        // singleSelect waits for the manager's current day to start; the other states count down
        // to its end, one day later.
        if (curPageState == PageState.singleSelect) (coolDownTip1.Text, coolDownTip2.Term) = (TimeUntil(dayStart), "timeTillReward");
        else (coolDownTip1.Term, coolDownTip2.Text) = ("limitedGet", TimeUntil(dayStart.AddDays(1)));
    }
}
