namespace Rollcrest.Game;

/// <summary>One tunable of the rivals.</summary>
public sealed class AIEntity
{
    public int ID;
    public string key = "";
    public float value;
}

public sealed class AIConfig : Table<AIEntity>;
