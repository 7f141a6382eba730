/*
 * Stores the quests and their flags in Prefs and loads them again. Each quest has its own key by
 * position, such as QuestData0, and the flags, counters and list of watched item ids are written
 * together by WriteOtherData. OnCreate calls ReadOtherData first, because its IsNewQuestGuide
 * decides whether ReadQuests runs.
 */
namespace Rollcrest.Game;

public sealed partial class QuestManager
{
    const string QuestKey = "QuestData";

    public void AddIDToList(int id)
    {
        // An id is held once, however often its video is started.
        if (!SavedLookIDList.Contains(id)) SavedLookIDList.Add(id);
        WriteOtherData();
    }

    public void RemoveIdFromList(int id)
    {
        if (SavedLookIDList.Remove(id)) WriteOtherData();
    }

    public void WriteQuestData(int index) => Prefs.SetText(QuestKey + index, QuestList[index].ToSavedText());

    public void WriteOtherData()
    {
        Prefs.SetInt("CurRefreshTimes", CurRefreshTimes);
        StoredText.Set("CanGetReward", CanGetReward);
        StoredText.Set("CanGetBoxReward", CanGetBoxReward);
        StoredText.Set("IsFirstTimeOpen", IsFirstTimeOpen);
        StoredText.Set("IsNewQuestGuide", IsNewQuestGuide);
        Prefs.SetInt("CurDayCompletedQuestAmount", CurDayCompletedQuestAmount);
        StoredText.Set("isCurDayQuestPoped", isCurDayQuestPoped);
        StoredText.Set("IsFreeGetBoxReward", IsFreeGetBoxReward);
        Prefs.SetText("SavedLookIDList", string.Join(',', SavedLookIDList));
    }

    /// <summary>
    /// Appends to SavedLookIDList without clearing it, so it expects an empty list.
    /// </summary>
    void ReadOtherData()
    {
        CurRefreshTimes = GameData.Count("CurRefreshTimes", Config.DailyQuestRefreshTimes, most: Config.DailyQuestRefreshTimes);
        CanGetReward = StoredText.Bool("CanGetReward", false);
        CanGetBoxReward = StoredText.Bool("CanGetBoxReward", false);
        // With nothing saved, the flags describe a new player: beginner's quests still to be dealt
        // and a first box that is free.
        IsFirstTimeOpen = StoredText.Bool("IsFirstTimeOpen", true);
        IsNewQuestGuide = StoredText.Bool("IsNewQuestGuide", true);
        CurDayCompletedQuestAmount = GameData.Count("CurDayCompletedQuestAmount", 0);
        isCurDayQuestPoped = StoredText.Bool("isCurDayQuestPoped", false);
        IsFreeGetBoxReward = StoredText.Bool("IsFreeGetBoxReward", true);
        foreach (var piece in Prefs.GetText("SavedLookIDList").Split(',').Distinct())
        {
            // Pieces that are not numbers are dropped, including the single empty piece an empty
            // text splits into: "7,7,,9" gives 7 and 9.
            if (int.TryParse(piece, out var id)) SavedLookIDList.Add(id);
        }
    }

    /// <summary>Every sound quest is read before a lost one is redrawn, so that the draw repeats none of them.</summary>
    void ReadQuests()
    {
        var saved = Enumerable.Range(0, Config.QuestRefreshCount).Select(index => QuestObject.Parse(Prefs.GetText(QuestKey + index), Rows)).ToList();
        var spare = Rows.FindAll(row => !row.isBeginnerQuest && !saved.Exists(quest => quest?.ID == row.id));
        foreach (var quest in saved)
        {
            // A lost quest gets a random spare row; if none is left its slot is dropped and the
            // later quests move up.
            if (quest is not null) QuestList.Add(quest);
            else if (spare.Count > 0)
            {
                QuestList.Add(new(spare[Rng.Range(0, spare.Count)]));
                // Taking the drawn row out of the spares keeps a second lost slot from drawing it
                // too.
                spare.Remove(QuestList[^1].QuestDataEntity);
            }
        }
        // Positions may have shifted and redrawn quests are new, so each quest is saved under its
        // present index.
        for (var index = 0; index < QuestList.Count; index++) WriteQuestData(index);
    }
}
