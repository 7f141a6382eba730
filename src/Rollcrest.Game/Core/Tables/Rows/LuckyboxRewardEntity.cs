namespace Rollcrest.Game;

/// <summary>The amounts that a lucky box draws from: diamonds in the first row, coins in the second.</summary>
public sealed class LuckyboxRewardEntity
{
    public string rewards = "";
}

public sealed class LuckyboxReward : Table<LuckyboxRewardEntity>;
