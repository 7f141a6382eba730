namespace Rollcrest.Game;

/// <summary>One sign-in reward: "fixed" rows are the first week, the others repeat.</summary>
public sealed class SignDataEntity
{
    public int id;
    public string type = "";
    public int date;
    public bool isItem;
    public int itemID;
    public bool isDiamond;
    public int diamondAmount;
}

public sealed class SignData : Table<SignDataEntity>;
