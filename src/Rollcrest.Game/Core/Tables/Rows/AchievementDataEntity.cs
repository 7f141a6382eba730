namespace Rollcrest.Game;

/// <summary>One achievement with its four stages. No table of them is shipped yet.</summary>
public sealed class AchievementDataEntity
{
    public int id;
    public string name = "", nameEng = "";
    public int order;
    public int achieve1;
    public EnumRewardType rewardType1;
    public int rewardArgs1;
    public int achieve2;
    public EnumRewardType rewardType2;
    public int rewardArgs2;
    public int achieve3;
    public EnumRewardType rewardType3;
    public int rewardArgs3;
    public int achieve4;
    public EnumRewardType rewardType4;
    public int rewardArgs4;
}

public sealed class AchievementData : Table<AchievementDataEntity>;
