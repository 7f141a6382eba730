namespace Rollcrest.Game;

/// <summary>One item of the suit offer and the videos it takes.</summary>
public sealed class SuitActivityEntity
{
    public int itemId, adCount;
}

public sealed class SuitActivity : Table<SuitActivityEntity>;
