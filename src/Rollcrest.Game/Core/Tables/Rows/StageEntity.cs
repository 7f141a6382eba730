namespace Rollcrest.Game;

/// <summary>One stage. The last of its races is the reward race.</summary>
public sealed class StageEntity
{
    public int mapId;
    public string mapName = "", mapIcon = "";
    public int mapWinCount, mapLength, mapRewardID, clearReward, StuckPointLength;
}

public sealed class stage : Table<StageEntity>;
