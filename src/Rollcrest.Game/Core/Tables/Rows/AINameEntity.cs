namespace Rollcrest.Game;

/// <summary>A rival's name and flag.</summary>
public sealed class AINameEntity
{
    public int id;
    public string name = "", nameCN = "", countryId = "";
}

public sealed class AIName : Table<AINameEntity>;
