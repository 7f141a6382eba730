/*
 * Pays finished quests and runs the videos that skip a quest, open the box or redraw the list.
 * Watch wraps each video with its logging and calls back with success or failure. Both ways of
 * claiming end in Pay, which credits the diamonds, marks the quest as waitingRefresh, unlocks the
 * box when the whole list is paid, and then saves and refreshes.
 */
namespace Rollcrest.Game;

public sealed partial class QuestManager
{
    public const string Scene = "任务弹窗", AfterRaceScene = "结算任务弹窗";

    public static AdOffer SkipVideo => new("quest", Scene, "跳过任务", "任务", "任务奖励");
    public static AdOffer BoxVideo => new("quest", Scene, "领取任务宝箱", "宝箱", "宝箱");
    public static AdOffer RedrawVideo => new("quest", Scene, "刷新任务", "任务", "任务刷新");

    public void GetReward(int index, Node diamondIcon)
    {
        if (QuestList[index].CurQuestState != QuestState.canGetReward) return;
        FEventSDK.LogEvent("getQuestReward");
        FEventSDK.LogClickEvent("questGetReward");
        Pay(QuestList[index], diamondIcon, byVideo: false);
    }

    public void GetRewardByLookAD(int index, Node diamondIcon)
    {
        // Holds the quest itself rather than its index, because the slot may contain another quest
        // by the time the video ends.
        var quest = QuestList[index];
        FEventSDK.LogEvent("getQuestReward");
        FEventSDK.LogEvent("completeQuest");
        Watch(SkipVideo, "getQuestReward", () =>
        {
            // The quest may have been paid while the video ran, and must not be paid twice.
            if (quest.CurQuestState != QuestState.waitingRefresh) Pay(quest, diamondIcon, byVideo: true);
        });
    }

    public void RefreshByAD() => Watch(RedrawVideo, "refreshQuest", () =>
    {
        ResetQuest();
        // ResetQuest has saved the new quests, but the lowered count and the box flag need
        // WriteOtherData.
        CurRefreshTimes--;
        WriteOtherData();
        Events.UIRefreshQuestPage.Raise();
    });

    static void Watch(AdOffer video, string adType, Action rewarded, Action? failed = null)
    {
        FEventSDK.LogADEvent(adType);
        video.Play(earned =>
        {
            (earned ? rewarded : failed)?.Invoke();
            if (earned) FEventSDK.LogADCompletedEvent(adType);
        });
    }

    void Pay(QuestObject quest, Node diamondIcon, bool byVideo)
    {
        // The icon may be gone after a video; the diamonds are credited either way.
        if (diamondIcon.Exists()) UIManager.Instance.CreateDiamondEffect(diamondIcon);
        UIManager.Instance.UpdateDiamondUI(quest.RewardAmount);
        CurrencyLog.In(quest.RewardAmount, "diamond", "任务钻石收入");
        VendrelSDK.Instance.currencyObtainEvent(Scene, "完成任务", byVideo ? "ad" : "free", byVideo ? "1" : "0", "diamond", quest.RewardAmount.ToText());
        (quest.CurQuestState, quest.CurCompeletAmount) = (QuestState.waitingRefresh, quest.NeedAmount);
        CurDayCompletedQuestAmount++;
        FestivalQuests.Count(byVideo);
        // Relies on this quest having been marked just above, or the last one paid would not
        // unlock the box.
        if (QuestList.TrueForAll(other => other.CurQuestState == QuestState.waitingRefresh))
        {
            CanGetBoxReward = true;
            FEventSDK.LogEvent("canOpenQuestRewardBox");
        }

        // The day may have turned during a video, and taken the quest off the list.
        if (QuestList.IndexOf(quest) is >= 0 and var index) WriteQuestData(index);
        // Recomputes CanGetReward, so it has to run before WriteOtherData stores that flag.
        CheckQuest();
        WriteOtherData();
        Events.UIRefreshQuestPage.Raise();
    }
}
