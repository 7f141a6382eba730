namespace Rollcrest.Game;

/// <summary>One three-day activity with its six reward slots.</summary>
public sealed class TimeLimitedActivityDataEntity
{
    public int id, isOpen;
    public string name = "", description = "", nameEng = "", descriptionEng = "";
    public EnumRewardType rewardType1;
    public int item1Id, item1LookAdTimes;
    public EnumRewardType rewardType2;
    public int item2Id, item2LookAdTimes;
    public EnumRewardType rewardType3;
    public int item3Id, item3LookAdTimes;
    public EnumRewardType rewardType4;
    public int item4Id, item4LookAdTimes;
    public EnumRewardType rewardType5;
    public int item5Id, item5LookAdTimes;
    public EnumRewardType rewardType6;
    public int item6Id, item6LookAdTimes;
    public string tipsOfSelecting = "", tipsOfSelectingEng = "", tipsOfPreSelected = "", tipsOfPreSelectedEng = "";

    /// <summary>The title and text in the other languages; a sheet without them shows the English ones.</summary>
    public string name_jp = "", name_br = "", name_kr = "", description_jp = "", description_br = "", description_kr = "";
}

public sealed class TimeLimitedActivity : Table<TimeLimitedActivityDataEntity>;
