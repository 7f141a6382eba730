/*
 * Holds the quest list and flags that the quest pages read, and decides when quests are dealt or
 * replaced. OnCreate loads the save and subscribes to game events; OnFirstFrame deals the
 * beginner's quests if they are still due. A quest goes from process to canGetReward to
 * waitingRefresh, and once all are paid the box can be opened. CheckQuest recomputes the totals
 * from the list, so call it after changing a state or replacing quests.
 */
namespace Rollcrest.Game;

/// <summary>Owns the day's quests: draws them, advances them, and pays them and the box that crowns them.</summary>
public sealed partial class QuestManager : Component
{
    public static QuestManager Instance = null!;

    public readonly List<QuestObject> QuestList = [];
    public readonly List<int> SavedLookIDList = [];
    public int CurCompletedQuestAmount, CurRefreshTimes, CurDayCompletedQuestAmount;
    public bool CanGetReward, CanGetBoxReward, IsFirstTimeOpen, IsFreeGetBoxReward, IsNewQuestGuide, isCurDayQuestPoped;

    static GameData Data => GameData.Instance;
    static GameConfig Config => GameConfig.instance;
    static EventManager Events => EventManager.Instance;
    static List<QuestDataEntity> Rows => Data.QuestDataBase.Entities;

    /// <summary>
    /// Uses the count from the last CheckQuest; an empty list does not count as completed.
    /// </summary>
    public bool IsAllQuestCompleted() => QuestList.Count > 0 && CurCompletedQuestAmount == QuestList.Count;

    public bool IsRepeatID(int id) => QuestList.Exists(quest => quest.ID == id);

    public void CheckQuest()
    {
        CanGetReward = QuestList.Exists(quest => quest.CurQuestState == QuestState.canGetReward);
        // Must be set before the next line, where IsAllQuestCompleted reads it.
        CurCompletedQuestAmount = QuestList.Count(quest => quest.CurQuestState == QuestState.waitingRefresh);
        (CanGetReward || (IsAllQuestCompleted() && CanGetBoxReward) ? Events.ShowQuestTipsEffect : Events.HideQuestTipsEffect).Raise();
    }

    public void CheckIfAutoPop()
    {
        // Opens by itself once until DailyRefresh clears the flag, unless the debug setting
        // overrides that.
        if (isCurDayQuestPoped && !DebugConfig.instance.AlwaysAutoPopup) return;
        UIManager.Instance.OpenPopBoxInTurn(EnumPopBoxType.quest);
        isCurDayQuestPoped = true;
        WriteOtherData();
    }

    public void DailyRefresh()
    {
        // The counters below start again even when ResetQuest leaves the quests as they are.
        ResetQuest();
        (CurDayCompletedQuestAmount, isCurDayQuestPoped, CurRefreshTimes) = (0, false, Config.DailyQuestRefreshTimes);
        WriteOtherData();
        Events.UIRefreshQuestPage.Raise();
    }

    /// <summary>The beginner's quests stay until their box has been opened.</summary>
    public void ResetQuest()
    {
        // Three cases: the beginner's quests are dealt once, they stay while IsFirstTimeOpen
        // holds, and after that each slot is redrawn and an unopened box is forfeited. Deal saves
        // the quests, but the caller must save the flags with WriteOtherData.
        if (IsNewQuestGuide)
        {
            IsNewQuestGuide = false;
            QuestList.Clear();
            foreach (var row in Rows.Where(row => row.isBeginnerQuest).Take(Config.QuestRefreshCount)) Deal(QuestList.Count, row);
        }
        else if (!IsFirstTimeOpen)
        {
            for (var index = 0; index < Config.QuestRefreshCount; index++) RefreshRandomQuest(index);
            CanGetBoxReward = false;
        }
        CheckQuest();
    }

    /// <summary>When the table has nothing new to offer, the slot's quest starts over.</summary>
    public void RefreshRandomQuest(int index)
    {
        // Quests on the list are excluded, the replaced one too. With 1, 2, 3 listed out of six
        // rows, slot 0 draws from 4, 5, 6; if it gets 4, slot 1 draws from 1, 5, 6.
        var eligible = Rows.FindAll(row => !row.isBeginnerQuest && !IsRepeatID(row.id));
        // An index past the end becomes an append, so the list has no gaps.
        if (eligible.Count > 0) Deal(Math.Min(index, QuestList.Count), eligible[Rng.Range(0, eligible.Count)]);
        else if (index < QuestList.Count) Deal(index, QuestList[index].QuestDataEntity);
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists()) Instance = this;
        ReadOtherData();
        if (!IsNewQuestGuide) ReadQuests();
        Events.CompleteGame.Add(EventGameCompleted);
        Events.BuyItem.Add(EventBuyItem);
        Events.LookAD.Add(EventLookAD);
        Events.DailyRefresh.Add(DailyRefresh);
    }

    protected override void OnFirstFrame()
    {
        // A damaged save may have lost its quests in the middle of a day.
        if (IsNewQuestGuide)
        {
            ResetQuest();
            WriteOtherData();
        }
        CheckQuest();
        // Comes after CheckQuest, which may have hidden the tip, so at startup it shows while any
        // quest is unpaid.
        if (!IsAllQuestCompleted()) Events.ShowQuestTipsEffect.Raise();
    }

    /// <summary>
    /// The index may be at most QuestList.Count, where it appends; a larger one would make the save
    /// below fail.
    /// </summary>
    void Deal(int index, QuestDataEntity row)
    {
        if (index < QuestList.Count) QuestList[index] = new(row);
        else QuestList.Add(new(row));
        WriteQuestData(index);
    }
}
