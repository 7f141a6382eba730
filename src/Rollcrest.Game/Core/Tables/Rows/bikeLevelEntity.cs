namespace Rollcrest.Game;

/// <summary>One bike level; clickCount speed upgrades lead to the next.</summary>
public sealed class bikeLevelEntity
{
    public int level, clickCount, bikeID, speedPercentage, diamondRewardCount;
    public float maxSpeed;
}

public sealed class bikeLevel : Table<bikeLevelEntity>;
