namespace Rollcrest.Game;

/// <summary>The statistics of one race, filled while it runs and on the pages after it.</summary>
public sealed class CompetitionRecord
{
    public int DeathTimes, RevivedTimes;
    public int RotGold, LevelGold, KillGold, coinGold;
    public int dashTimes, buffTimes, rotTimes, itemTimes;
    public bool clickNoThank;
    public int killAmount;

    /// <summary>How far the player had come at the last crash, in whole tens of percent.</summary>
    public int runPercent;
    public int boxDeadTimes, collisionDeadTimes, dropDeadTimes;
    public int playerRank = 1;
    public bool isCompleted;
    public int openKeyPage, saveArrivalPhoto;
    public bool isRainbowLevel;
    public int rainbowJump, rainbowCoin, rainbowDiamond;
    public bool hitPandaDeath;
    public LevelType levelType;
    public int stage, mapWin;
    public int n2oPack, sewer, snowman, poop, panda, sandStorm;
    public string current_stage = "", current_type = "";
    public int rollcrest_level = 1;

    /// <summary>0 when the race was given up on the revive page.</summary>
    public int result = 1;

    /// <summary>Kept for the record's readers; the race-end records time the race, and rank it by <see cref="playerRank"/>, themselves.</summary>
    public long stage_time;
    public string front_buff = "";
    public int stage_rank = 1;

    /// <summary>What the pages after the race paid out.</summary>
    public int coins, diamond;
    public string driver_dress = "", playid = "";
    public int video_cnt;
    public string video_name = "", recommend_type = "";
    public bool isOnRainbowed, isOnStuckPointDeath;

    public bool IsTop() => playerRank == 1 && IsRanked;

    public bool IsTopThree() => playerRank <= 3 && IsRanked;

    bool IsRanked => isCompleted && levelType == LevelType.normal;

    /// <summary>Leaves the trial, the videos and the stage rank alone: the start offer records the first two before the race start resets the rest.</summary>
    public void Reset()
    {
        killAmount = runPercent = boxDeadTimes = collisionDeadTimes = dropDeadTimes = DeathTimes = RevivedTimes = 0;
        RotGold = LevelGold = KillGold = coinGold = coins = diamond = 0;
        dashTimes = buffTimes = rotTimes = itemTimes = openKeyPage = saveArrivalPhoto = 0;
        rainbowJump = rainbowCoin = rainbowDiamond = 0;
        n2oPack = sewer = snowman = poop = panda = sandStorm = 0;
        clickNoThank = hitPandaDeath = isCompleted = isRainbowLevel = isOnRainbowed = isOnStuckPointDeath = false;
        playerRank = result = 1;
        stage_time = 0;
        recommend_type = current_type = current_stage = "";
        DescribeComingRace(GameData.Instance);
    }

    public void resetVideoAndBuff() => (video_name, front_buff, video_cnt) = ("", "", 0);

    void DescribeComingRace(GameData data)
    {
        (stage, mapWin) = (data.CurrentStageLevel, data.CurrentMapWinCount);
        levelType = LevelManager.instance.isRewardLevel() ? LevelType.reward : LevelType.normal;
        playid = $"{(long)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds)}{DeviceInfo.Current.UniqueId}";
        driver_dress = data.ItemDataBase.Entities.Find(item => item.itemID == data.CurrentUseRiderId)?.itemName ?? "";
        rollcrest_level = data.GetbikeLevelByBikeID(data.CurrentUseBikeId)?.level ?? 1;
    }
}
