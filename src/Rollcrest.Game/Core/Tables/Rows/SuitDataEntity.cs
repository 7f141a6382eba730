namespace Rollcrest.Game;

/// <summary>Two items that grant percentage bonuses when worn together.</summary>
public sealed class SuitDataEntity
{
    public int id;
    public string name = "";
    public int bikeID, riderID, markID, turboID;
    public SuitAddType addTypeA;
    public int addTypeAValue;
    public SuitAddType addTypeB;
    public int addTypeBValue;
}

public sealed class Suit : Table<SuitDataEntity>;
