namespace Rollcrest.Game;

/// <summary>What the key chests hold.</summary>
public sealed class KeysRewardEntity
{
    public string type = "", value = "";
}

public sealed class KeysReward : Table<KeysRewardEntity>;
