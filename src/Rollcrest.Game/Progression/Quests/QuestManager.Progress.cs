/*
 * Turns game events into quest progress. Each handler hands Advance a function from a quest's
 * questName to its gain, and Advance applies it to the whole list. UpdateAccuQuestComplete then
 * caps the progress, makes a finished quest claimable, tells the pages and saves the slot.
 */
namespace Rollcrest.Game;

public sealed partial class QuestManager
{
    public void UpdateAccuQuestComplete(int index, int amount)
    {
        var quest = QuestList[index];
        // Progress stops at the need: 2 of 3 with a gain of 5 becomes 3.
        quest.CurCompeletAmount = Math.Min(quest.CurCompeletAmount + amount, quest.NeedAmount);
        // The state check keeps a quest that is already claimable or paid from being announced
        // again.
        if (quest.CurCompeletAmount == quest.NeedAmount && quest.CurQuestState == QuestState.process)
        {
            (quest.CurQuestState, CanGetReward) = (QuestState.canGetReward, true);
            Events.ShowQuestTipsEffect.Raise();
            FEventSDK.LogEvent("completeQuest");
        }
        Events.UIRefreshQuestPage.Raise();
        WriteQuestData(index);
    }

    public void GMCompletedQuest(int index)
    {
        if (index >= 0 && index < QuestList.Count) UpdateAccuQuestComplete(index, 99_999_999);
    }

    public void DebugRandomCompleteAQuest()
    {
        // Takes the first unfinished quest. With none left, a waiting box means slot 0 is redrawn,
        // otherwise the list is reset, and slot 0 is then completed.
        var index = QuestList.FindIndex(quest => quest.CurQuestState == QuestState.process);
        if (index < 0 && CanGetBoxReward) RefreshRandomQuest(0);
        else if (index < 0) ResetQuest();
        CheckQuest();
        GMCompletedQuest(Math.Max(index, 0));
    }

    /// <summary>
    /// A kind whose condition fails falls through to null, as an unknown kind does.
    /// </summary>
    void EventGameCompleted(CompetitionRecord record) => Advance(kind => kind switch
    {
        "AccuCompleteGameTimes" when record.isCompleted => 1,
        "AccuGetTopThreeTimes" when record.IsTopThree() => 1,
        "AccuGetTopTimes" when record.IsTop() => 1,
        "AccuRotTimes" => record.rotTimes,
        "AccuBuffTimes" => record.buffTimes,
        "AccuGoldCollectTimes" => record.coinGold,
        "AccuKillTimes" => record.killAmount,
        "ClearStage12" when record.IsTopThree() && Data is { CurrentStageLevel: 1, CurrentMapWinCount: 1 } => 1,
        "ClearStage21" when record.IsTopThree() && Data is { CurrentStageLevel: 2, CurrentMapWinCount: 0 } => 1,
        _ => null,
    });

    void EventBuyItem(int itemID) => Advance(kind => kind == (Data.GetItemById(itemID)?.itemType == "bike" ? "BuyBike" : "BuyRole") ? 1 : null);

    void EventLookAD() => Advance(kind => kind == "AccuLookAdTimes" ? 1 : null);

    void Advance(Func<string, int?> gainOfKind)
    {
        for (var index = 0; index < QuestList.Count; index++)
        {
            // Null skips the quest, while a gain of 0 still refreshes the page and saves.
            if (gainOfKind(QuestList[index].QuestDataEntity.questName) is { } gain) UpdateAccuQuestComplete(index, gain);
        }
    }
}
