namespace Rollcrest.Game;

/// <summary>One level of the three upgrades. A price of 0 marks the top level.</summary>
public sealed class LevelUpEntity
{
    public int level;
    public int speedLevelPrice;
    public float speedEffect;
    public int speedDesc;
    public int coinLevelprice;
    public float coinEffect;
    public int velocityPrice;
    public float velocityLow, velocityHigh;
    public int velocityDesc;
}

public sealed class LevelUp : Table<LevelUpEntity>;
