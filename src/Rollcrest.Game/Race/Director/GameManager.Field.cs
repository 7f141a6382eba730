/*
 * Builds the AI field and readies it for each track. InitAIs fills AIList from a pool and hands
 * over to ResetAI, which tunes Config from the level table, then places, resets, names and ranks
 * every rider. checkAI separately decides whether the field rides at all. Names come from a walk
 * through the name table whose position is kept between resets, so the next field carries on where
 * the last one stopped.
 */
namespace Rollcrest.Game;

public partial class GameManager
{
    const float GridStart = 3;
    const float GridHalfWidth = 3.5f;
    const int PlaceholderRank = 30;

    public Template AIPrefab = null!;
    public IReadOnlyList<AINameEntity> AINameList = [];

    /// <summary>Sorted leader first while a race runs.</summary>
    public List<AI> AIList = [];
    public int AIAmount = 15;
    public int AIShowNameDis = 5;
    public int MaxOffsetOfAIBikeLevel = 3;
    public float AIRandomMoveInterval = 0.5f;
    public float UnvisibleFrontDistance = 150;
    public float UnvisibleBeforeDistance = 5;
    public bool IsNeedResetAIAvatar;

    /// <summary>Where riders have blown up in this race.</summary>
    public List<Vector3> passAwayPos = [];

    int aiRandomValue;

    void InitAIs()
    {
        var spawnPoolAI = Pool.Create("spawnAI", AIPrefab, new(Preload: AIAmount, Limit: AIAmount), Node);
        for (var i = 0; i < AIAmount; i++) AIList.Add(spawnPoolAI.Take(GridPosition(i)).Get<AI>());
        IsNeedResetAIAvatar = true;
        ResetAI();
    }

    /// <summary>Tunes the field for the coming track and lines it up under new names.</summary>
    public void ResetAI()
    {
        SetAILevel();
        // The distance must be renewed before GridPosition reads it below.
        Config.ResetAIInitDistance();
        foreach (var (i, rider) in AIList.Index())
        {
            rider.Node.Teleport(GridPosition(i));
            rider.Reset();
            var identity = AINameList[RandomAIID()];
            if (Data.CurrentLanguage == "CN") rider.SetAIInfo(identity.nameCN, "0");
            else rider.SetAIInfo(identity.name, identity.countryId);
            // The first rider in the list stands lowest on the grid's z axis and gets the worst
            // place: 15 riders are given 30 down to 16.
            rider.SetRank(PlaceholderRank - i);
        }
        if (IsNeedResetAIAvatar) ResetAIAvatar();
        IsNeedResetAIAvatar = false;
    }

    Vector3 GridPosition(int place)
    {
        // 15 riders over 140 units stand 10 apart, the last at 143. A lone rider has no gaps, and
        // the test avoids a division by zero.
        var spacing = AIAmount > 1 ? Config.AIInitDistance / (AIAmount - 1) : 0;
        return new(Rng.Range(-GridHalfWidth, GridHalfWidth), 0, spacing * place + GridStart);
    }

    void SetAILevel()
    {
        var level = Data.AILevel.Entities.Find(row => row.stage == Data.CurrentStageLevel && row.mapWin == Data.CurrentMapWinCount);
        // With no row for this stage and win count, the earlier tuning stays.
        if (level is not null) TuneField(level);
        if (ShowsDebugInfo) DebugInfo.Instance.ShowAIConfig();
    }

    void TuneField(AILevelEntity level)
    {
        Config.AISpeedSlow = level.speedSlow;
        Config.AISpeedQuick = level.speedQuick;
        Config.CloseAITransfer = !level.isOpenTransfer;
        AISpeedChangeDelay = level.transferJudgeTime;
        Config.AIChanceToGetJump = level.chanceToGetJump;
        Config.AIChanceToGetSpeedUp = level.chanceToGetSpeedUp;
        Config.AIChanceToFallPerfect = level.chanceToFallPerfect;
        Config.AIChanceToFallNormal = level.chanceToFallNormal;
        // One table column sets both chances, so changing it moves the two together.
        Config.AIChanceToFallFailed = Config.AIChanceToEludeDeathBarrier = level.chanceToFallFailed;
        Config.AIChanceToResistPlayer = level.chanceToResistPlayer;
        Config.AITimesToResistPlayer = level.timesToResistPlayer;
        Config.AIIntervalTimeToResistPlayer = level.intervalTimeToResistPlayer;
        // The allowed time gap times the speed difference: 3 at speeds 40 and 30 gives 30.
        Config.MaxDistanceFromAIToPlayer = Config.MaxTimeDistanceFromAIToPlayer * (level.speedQuick - Config.TouchBikeSpeed);
    }

    /// <summary>Walks the name table in strides too short for one field to come round to a name twice, and past the player's own.</summary>
    public int RandomAIID()
    {
        var count = AINameList.Count;
        // The table must not be empty, as count divides here. 300 names for 15 riders give stride
        // bounds of 1 and 21.
        aiRandomValue = (aiRandomValue + Rng.Range(1, count / AIAmount + 1)) % count;
        // Stops after one full round, so a table holding nothing but the player's name still
        // returns.
        for (var skipped = 0; skipped < count && IsPlayersName(AINameList[aiRandomValue]); skipped++)
            aiRandomValue = (aiRandomValue + 1) % count;
        return aiRandomValue;
    }

    static bool IsPlayersName(AINameEntity row) => row.name == Data.PlayerName || row.nameCN == Data.PlayerName;

    public void ResetAIAvatar() => AIList.ForEach(rider => rider.RandomAvatar());

    public void SetAllAIState(AIState state) => AIList.ForEach(rider => rider.SetAIState(state));

    /// <summary>The guide race and reward races are ridden alone.</summary>
    public void checkAI()
    {
        // && binds first: a reward race is ridden alone whatever else holds, a guide race only
        // until doneStageZero is set.
        if (IsRewardRace || IsGuideRace && !Ui.doneStageZero) hideAI();
        else showAI();
    }

    void hideAI()
    {
        PlayerRank = 1;
        Ui.RankingText.Node.Active = false;
        foreach (var rider in AIList) rider.Node.Active = false;
    }

    void showAI()
    {
        Ui.RankingText.Node.Active = true;
        foreach (var rider in AIList)
        {
            rider.Node.Active = true;
            rider.Reset();
        }
    }

    public void hideAIInfo() => AIList.ForEach(rider => rider.DisplayInfoObject.Active = false);

    public void showAIInfo() => AIList.ForEach(rider => rider.DisplayInfoObject.Active = true);

    void SetAIRandomKillNumber()
    {
        var kills = Rng.Range(2, 8);
        foreach (var rider in AIList)
        {
            // Draws from what earlier riders left: 6 left give an upper bound of 4, and a draw of
            // 2 leaves 4 for the rest.
            rider.killNumber = Rng.Range(0, kills / 2 + 1);
            kills -= rider.killNumber;
        }
    }
}
