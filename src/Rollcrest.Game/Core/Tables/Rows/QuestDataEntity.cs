/*
 * Holds the daily quests as sheet rows; TableRules asks for a count of at least 1 and allows a
 * rewardAmount of 0.
 */
namespace Rollcrest.Game;

/// <summary>One daily quest.</summary>
public sealed class QuestDataEntity
{
    public int id;
    public string questName = "";
    public string description = "", descriptionEng = "", descriptionBR = "", descriptionKR = "", descriptionJP = "";
    public int count, rewardAmount;
    public bool isBeginnerQuest;
}

public sealed class QuestData : Table<QuestDataEntity>;
