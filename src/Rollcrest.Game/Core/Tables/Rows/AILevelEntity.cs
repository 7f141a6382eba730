/*
 * Holds the rivals' tuning, looked up by stage and mapWin together. A stage with mapWinCount 5
 * needs rows for mapWin 0 to 3, or TableLinks reports it.
 */
namespace Rollcrest.Game;

/// <summary>The rivals' tuning for one stage and win count.</summary>
public sealed class AILevelEntity
{
    public int id, stage, mapWin;
    public float speedSlow, speedQuick;
    public bool isOpenTransfer;
    public float transferJudgeTime;
    public float chanceToGetJump, chanceToGetSpeedUp;
    public float chanceToFallPerfect, chanceToFallNormal, chanceToFallFailed;
    public float chanceToResistPlayer;
    public int timesToResistPlayer;
    public float intervalTimeToResistPlayer;
}

public sealed class AILevel : Table<AILevelEntity>;
