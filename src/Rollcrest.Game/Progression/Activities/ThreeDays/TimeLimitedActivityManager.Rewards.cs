/*
 * Pays out the rewards of the three-day activity. A reward is paid either at once through
 * GetReward, or through LookAD and CountVideo when enough videos have been counted; both paths end
 * in DoGetReward, which pays by kind and marks the day as taken. Progress sits in the day entries
 * of Record, which are replaced by edited copies, and SaveAndRedraw then settles the operation
 * day, writes the record and tells the page. Reward IDs come in pairs, so 1 and 2 belong to day 1
 * and 5 and 6 to day 3.
 */
namespace Rollcrest.Game;

public sealed partial class TimeLimitedActivityManager
{
    const string Placement = "TLALookAD";

    public static AdOffer Offer(string rewardType, string? rewardName, int number) =>
        new(Placement, "三日活动", "领取", rewardType, rewardName ?? "", number.ToText());

    /// <summary>
    /// Choosing takes nothing, so the operation day cannot move and is not worked out again before
    /// the write.
    /// </summary>
    public void SelectReward(int rewardID, bool isPreSelect)
    {
        LogClick("preselect", rewardID);
        SetSelectReward(rewardID, isPreSelect);
        Record.WriteData();
        Events.UIRefreshTLActivityPage.Raise();
        Events.ActivityStateChanged.Raise();
    }

    /// <summary>
    /// Clears only the choice: the day's videos and its Taken mark stay. Nothing is written or
    /// raised here.
    /// </summary>
    public void ResetSelected(int days) => Record.Change(days, day => day with { Slot = 0, PreSelected = false });

    public void GetReward(int rewardID, Node position)
    {
        // Refuses tomorrow's reward and one from a day already taken, yet the redraw below runs
        // either way.
        if (IsTodays(rewardID)) DoGetReward(rewardID, position);
        SaveAndRedraw();
    }

    public void LookAD(int rewardID, Node position)
    {
        // Once today's reward is taken this is tomorrow, so videos can be counted ahead for it.
        if (DayOf(rewardID) != curOperationDay) return;
        LogClick("lookADStart", rewardID);
        var reward = GetTLActivityRewardInfoByID(rewardID);
        FEventSDK.LogADEvent(Placement, curDay.ToText());
        // The item's number is 1 when this video would be the last one needed: with 2 needed and 1
        // seen, 1 >= 2 - 1 holds.
        var offer = reward.rewardType == EnumRewardType.item
            ? Offer("皮肤", reward.name, IsLookEnoughToGetReward(reward.MaxLookADTimes - 1) ? 1 : 0)
            : Offer("货币", "钻石", reward.rewardArgs);
        offer.Play(earned =>
        {
            if (earned) CountVideo(reward, position);
        });
    }

    static void PayDiamonds(int amount, Node? position)
    {
        UIManager.Instance.CreateDiamondEffect(position);
        UIManager.Instance.UpdateDiamondUI(amount);
        CurrencyLog.In(amount, "diamond", "三日活动钻石收入");
        VendrelSDK.Instance.currencyObtainEvent("三日活动弹窗", "领取奖励", "ad", "1", "diamond", amount.ToText());
    }

    static void PayCoins(int amount, Node? position)
    {
        UIManager.Instance.CreateCoinEffect(position);
        UIManager.Instance.UpdateCoinsUI(amount, false);
    }

    static void GiveItem(int itemID)
    {
        Data.AddSkin(itemID);
        FEventSDK.LogUserInfo("haveSkin_" + itemID, 1);
        Data.WearItem(itemID);
    }

    bool IsTodays(int rewardID) => DayOf(rewardID) == curDay && !IsDayGotReward(curDay);

    /// <summary>
    /// A preselection stands for one video, so a reward that needs 2 is earned by a preselection
    /// and 1 video.
    /// </summary>
    bool IsLookEnoughToGetReward(int times) => Record.Day(curOperationDay) is var day && day.Videos + (day.PreSelected ? 1 : 0) >= times;

    void CountVideo(TLActivityRewardInfo reward, Node position)
    {
        // A reward comes while the video's last page still covers the game, before a frame has seen the day turn.
        FollowTheClock();
        FEventSDK.LogADCompletedEvent(Placement, curDay.ToText());
        LogClick("lookADCompleted", reward.rewardID);
        // Goes to the operation day as just worked out from the clock, which can be later than the
        // reward's own day.
        Record.Change(curOperationDay, day => day with { Videos = day.Videos + 1 });

        // The day may have turned during the video, and the new one must not be spent on yesterday's reward.
        if (IsTodays(reward.rewardID))
        {
            SetSelectReward(reward.rewardID, isPreSelect: false);
            if (IsLookEnoughToGetReward(reward.MaxLookADTimes)) DoGetReward(reward.rewardID, position);
        }
        SaveAndRedraw();
    }

    /// <summary>
    /// The first choice stands: with Slot 3, a call with 4 leaves 3. PreSelected, once true, is not
    /// lowered by a later false.
    /// </summary>
    void SetSelectReward(int rewardID, bool isPreSelect) =>
        Record.Change(curOperationDay, day => day with { Slot = day.Slot > 0 ? day.Slot : rewardID, PreSelected = day.PreSelected || isPreSelect });

    void DoGetReward(int rewardID, Node position)
    {
        LogClick("getReward", rewardID);
        SetSelectReward(rewardID, isPreSelect: false);
        var (kind, args, _) = Slot(rewardID);
        // The page may have gone while a video played; the payout then goes on without a node to
        // fly from.
        var burstFrom = position.Exists() ? position : null;
        switch (kind)
        {
            case EnumRewardType.item: GiveItem(args); break;
            case EnumRewardType.diamond: PayDiamonds(args, burstFrom); break;
            case EnumRewardType.gold: PayCoins(args, burstFrom); break;
        }
        // The operation day is the reward's day here, because IsTodays has passed and it moves
        // ahead only once today's reward is taken.
        Record.Change(curOperationDay, day => day with { Taken = true });
        Data.SaveData();
    }

    void SaveAndRedraw()
    {
        // Comes before the events so that listeners see the new day: taking day 1 moves it to 2,
        // while day 3 stays at 3.
        CalcOperationDay();
        Record.WriteData();
        Events.UIAfterGetRewardTLActivity.Raise();
        Events.UIRefreshTLActivityPage.Raise();
        Events.ActivityStateChanged.Raise();
    }

    /// <summary>
    /// The reward is logged by its side within the day: ID 5 gives (5 - 1) % 2 + 1 = 1, and ID 6
    /// gives 2.
    /// </summary>
    void LogClick(string operation, int rewardID) => FEventSDK.LogEvent("TLActivityButtonClick",
        new() { ["curDay"] = curDay, ["curOperation"] = operation, ["curReward"] = $"reward{(rewardID - 1) % 2 + 1}" });
}
