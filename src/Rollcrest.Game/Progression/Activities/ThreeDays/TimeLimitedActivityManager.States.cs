/*
 * Works out what the activity's page shows from curDay, curOperationDay and the day entries of
 * Record. Slot maps reward IDs 1 to 6 to the columns of curActivity, and the queries for reward
 * info, ownership and buttons build on it. GetDayState judges a day's tag, GetDaysState its page
 * and ButtonStateOf one reward's button, each by a chain of checks where the first match wins, so
 * their order matters. The record is only read here.
 */
using ButtonState = Rollcrest.Game.EnumTLACtivityButtonState;
using PageState = Rollcrest.Game.EnumTLActivityPageState;

namespace Rollcrest.Game;

public sealed partial class TimeLimitedActivityManager
{
    public bool IsNeedShowRedPoint() => curDay is >= 1 and <= LastDay && !IsDayGotReward(curDay) && !OwnsBothRewards(curDay);

    /// <summary>
    /// A day without a choice passes ID 0, for which Slot returns its default tuple.
    /// </summary>
    public TLActivityRewardInfo GetTLActivityRewardInfo(int days) => GetTLActivityRewardInfoByID(Record.Day(days).Slot);

    /// <summary>
    /// The left reward has the odd ID and the right one the even ID, so day 2 has 3 and 4.
    /// </summary>
    public TLActivityRewardInfo GetTLActivityRewardInfoLeft(int days) => GetTLActivityRewardInfoByID(2 * days - 1);

    public TLActivityRewardInfo GetTLActivityRewardInfoRight(int days) => GetTLActivityRewardInfoByID(2 * days);

    public bool IsRewardDuplicateInDaySelected(int days) => IsRewardDuplicateItem(Record.Day(days).Slot);

    public TLActivityTagState GetDayState(int day)
    {
        // Checked before the missed state, so a day that has passed still counts as got when both
        // its items are owned.
        if (IsDayGotReward(day) || OwnsBothRewards(day)) return TLActivityTagState.got;

        // Only the last day is missed by the activity running out; an earlier one, by the player moving past it.
        var isMissed = day == LastDay ? curDay > LastDay : day < curOperationDay;
        // Must come before the missed check: day 0 lies below operation day 1 and would otherwise
        // be shown as missed.
        if (day is < 1 or > LastDay) return TLActivityTagState.normal;
        if (isMissed) return TLActivityTagState.miss;
        return day == curOperationDay ? TLActivityTagState.isOperationDay : TLActivityTagState.normal;
    }

    public PageState GetDaysState(int day)
    {
        ShowDebugLines(day);
        if (day is < 1 or > LastDay) return PageState.doubleGet;
        if (day != curOperationDay) return IsDayGotReward(day) ? PageState.got : PageState.miss;
        // From here on the day is the operation day. It is ahead of curDay only when today's
        // reward is taken, so the page offers a choice for tomorrow.
        if (day > 1 && day > curDay) return IsDaySelect(day) ? PageState.singleSelect : PageState.preSelect;
        // No day follows the last, so it remains the operation day even after its reward is taken.
        if (day == LastDay && IsDayGotReward(day)) return PageState.allGot;
        // Past the last day CalcOperationDay leaves the operation day as it was, which is how day
        // 3 gets here with curDay at 4.
        if (day == LastDay && curDay > LastDay) return PageState.miss;
        return IsDaySelect(day) ? PageState.SingleGet : PageState.doubleGet;
    }

    public static void ShowDebugLine(int line, string text)
    {
        if (DebugConfig.instance.IsDebugTLActivity && DebugInfo.Instance.Exists()) DebugInfo.Instance.InfoList[line].Text = text;
    }

    /// <summary>
    /// Whole division pairs the IDs: 3 gives 4 / 2 = 2, and 4 gives 5 / 2 = 2.
    /// </summary>
    static int DayOf(int rewardID) => (rewardID + 1) / 2;

    bool IsDayGotReward(int day) => Record.Day(day).Taken;

    bool IsDaySelect(int day) => Record.Day(day).Slot > 0;

    bool OwnsBothRewards(int day) => IsRewardDuplicateItem(2 * day - 1) && IsRewardDuplicateItem(2 * day);

    /// <summary>
    /// Only an item can be a duplicate, so a day that offers diamonds or gold never counts as
    /// having both rewards owned.
    /// </summary>
    bool IsRewardDuplicateItem(int rewardID) => Slot(rewardID) is (EnumRewardType.item, var itemId, _) && Data.HaveSkinList.Contains(itemId);

    (EnumRewardType Kind, int Args, int Videos) Slot(int rewardID) => (rewardID, curActivity) switch
    {
        (1, { } row) => (row.rewardType1, row.item1Id, row.item1LookAdTimes),
        (2, { } row) => (row.rewardType2, row.item2Id, row.item2LookAdTimes),
        (3, { } row) => (row.rewardType3, row.item3Id, row.item3LookAdTimes),
        (4, { } row) => (row.rewardType4, row.item4Id, row.item4LookAdTimes),
        (5, { } row) => (row.rewardType5, row.item5Id, row.item5LookAdTimes),
        (6, { } row) => (row.rewardType6, row.item6Id, row.item6LookAdTimes),
        _ => default,
    };

    TLActivityRewardInfo GetTLActivityRewardInfoByID(int rewardID)
    {
        var (kind, args, videos) = Slot(rewardID);
        var day = Record.Day(DayOf(rewardID));
        return new()
        {
            rewardID = rewardID,
            name = kind switch { EnumRewardType.item => Data.GetItemById(args)?.itemName, EnumRewardType.diamond => "diamond", _ => null },
            rewardType = kind,
            rewardArgs = args,
            buttonState = ButtonStateOf(rewardID),
            curLookADTimes = day.Videos,
            MaxLookADTimes = videos,
            IsPreSelected = day.PreSelected,
        };
    }

    ButtonState ButtonStateOf(int rewardID)
    {
        var day = DayOf(rewardID);
        // The second test catches a last day that is still the operation day after the activity
        // has run out.
        if (day != curOperationDay || day < curDay) return IsDayGotReward(day) ? ButtonState.comfirm : ButtonState.miss;
        // The choice is kept per day, so choosing one of tomorrow's rewards changes both of its
        // buttons.
        if (day > curDay && IsDaySelect(day)) return ButtonState.comfirm;
        // Only the last day gets here, as taking an earlier one moves the operation day on.
        if (day == curDay && IsDayGotReward(day)) return ButtonState.gotoShop;
        if (IsRewardDuplicateItem(rewardID)) return ButtonState.duplicated;
        return day > curDay ? ButtonState.preSelect : ButtonState.get;
    }

    void ShowDebugLines(int day)
    {
        ShowDebugLine(6, $"选中天数: {day}");
        ShowDebugLine(7, $"当前天数: {curDay}");
        ShowDebugLine(8, $"当前操作天数: {curOperationDay}");
        ShowDebugLine(9, $"当天物品获取: {IsDayGotReward(curDay)}");
        ShowDebugLine(10, $"当前物品选择 {IsDaySelect(curOperationDay)}");
    }
}
