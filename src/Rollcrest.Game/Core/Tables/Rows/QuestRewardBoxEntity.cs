namespace Rollcrest.Game;

/// <summary>One prize of the quest box; args is an amount or an item id.</summary>
public sealed class QuestRewardBoxEntity
{
    public int id;
    public EnumRewardType type;
    public int args;
    public EnumRewardType discountType;
    public int discountAmount;
}

public sealed class QuestRewardBox : Table<QuestRewardBoxEntity>;
