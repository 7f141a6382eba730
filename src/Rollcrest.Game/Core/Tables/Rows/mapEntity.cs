namespace Rollcrest.Game;

/// <summary>One row of a road fragment; str lists a road item id for each lane.</summary>
public sealed class mapEntity
{
    public int ID, Fragment, FirstAppeare;
    public int col1, col2, col3, col4, col5;
    public string str = "";
    public int FragmentType;
}

public sealed class map : Table<mapEntity>;
