namespace Rollcrest.Game;

/// <summary>
/// The numbers the game works with, column by column and tunable by tunable. Each range holds what we ship with room for
/// a designer, and stops where the game no longer carries the number: a race that no longer ends, a divisor of 0, a
/// count that no loop is built for, a chance above certain.
/// </summary>
public static partial class TableRules
{
    /// <summary>From <paramref name="Least"/> to <paramref name="Most"/>, both included.</summary>
    public readonly record struct Bounds(double Least, double Most)
    {
        public bool Holds(double number) => number >= Least && number <= Most;

        /// <summary>A float cell is compared as the float it is, so that a shipped 0.1 is not read as above 0.1.</summary>
        public bool Holds(float number) => number >= (float)Least && number <= (float)Most;
    }

    /// <summary>A column that nothing reads: whatever it holds, nothing changes.</summary>
    static readonly Bounds Unread = new(int.MinValue, int.MaxValue);
    static readonly Bounds Flag = new(0, 1), Percent = new(0, 100), Chance = new(0, 1), Count = new(0, 100);
    static readonly Bounds Seconds = new(0, 86_400), Wallet = new(0, UIManager.MostCoins), Gems = new(0, int.MaxValue);

    /// <summary>An item id: the save keeps ids as numbers, and ours stay well below this.</summary>
    static readonly Bounds ItemId = new(0, 99_999);

    /// <summary>A server time in seconds, and a version number compared with ours.</summary>
    static readonly Bounds Time = new(0, int.MaxValue), Version = new(0, 100_000);

    public static readonly IReadOnlyDictionary<Type, IReadOnlyDictionary<string, Bounds>> Columns = new Dictionary<Type, IReadOnlyDictionary<string, Bounds>>
    {
        [typeof(StageEntity)] = new Dictionary<string, Bounds>
        {
            // A stage's fixed tracks are numbered 10001 + 10 × stage + wins, and must stay below the reward tracks at 15001.
            [nameof(StageEntity.mapId)] = new(1, 499),
            // The last race of a stage is its reward race, so a stage needs one contested race before it; and the wins
            // count in the units of a fixed track's number, so ten races would name the next stage's first track.
            [nameof(StageEntity.mapWinCount)] = new(2, 10),
            [nameof(StageEntity.mapLength)] = new(100, 10_000),
            [nameof(StageEntity.mapRewardID)] = new(0, 17_999),
            [nameof(StageEntity.clearReward)] = Wallet,
            // The stuck point adds its length to the track and one speed marker every 50 m of it: beyond a kilometre a
            // race only grows longer, and a length of millions builds for minutes and fills the memory.
            [nameof(StageEntity.StuckPointLength)] = new(0, 1000),
        },
        [typeof(mapEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(mapEntity.ID)] = new(1, 999_999),
            [nameof(mapEntity.Fragment)] = new(0, 17_999),
            [nameof(mapEntity.FirstAppeare)] = new(0, 100_000),
            [nameof(mapEntity.col1)] = Unread,
            [nameof(mapEntity.col2)] = Unread,
            [nameof(mapEntity.col3)] = Unread,
            [nameof(mapEntity.col4)] = Unread,
            [nameof(mapEntity.col5)] = Unread,
            // A type the track builder doesn't know is never chosen.
            [nameof(mapEntity.FragmentType)] = Unread,
        },
        [typeof(ItemEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(ItemEntity.itemID)] = new(1, ItemId.Most),
            // Coins and diamonds are held to the wallet below; adverts, days and stage numbers stay in this.
            [nameof(ItemEntity.itemBuyPrice)] = new(0, int.MaxValue),
            [nameof(ItemEntity.trial)] = Flag,
            [nameof(ItemEntity.order)] = new(0, 10_000),
            [nameof(ItemEntity.chestOpen)] = Flag,
            [nameof(ItemEntity.isActive)] = Flag,
            [nameof(ItemEntity.limited)] = Flag,
        },
        [typeof(LevelUpEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(LevelUpEntity.level)] = new(1, 1000),
            [nameof(LevelUpEntity.speedLevelPrice)] = Wallet,
            // The bike's speed and the track's length both follow it: at 0 the race has no road and the bike stands, and
            // together with the bike's share below and the track's frames and seconds it decides how many rows a track
            // lays, which the item pools must hold.
            [nameof(LevelUpEntity.speedEffect)] = new(0.3, 1.5),
            [nameof(LevelUpEntity.speedDesc)] = new(1, 9999),
            [nameof(LevelUpEntity.coinLevelprice)] = Wallet,
            // A bonus below 1 would take coins away from every prize.
            [nameof(LevelUpEntity.coinEffect)] = new(1, 10),
            [nameof(LevelUpEntity.velocityPrice)] = Wallet,
            [nameof(LevelUpEntity.velocityLow)] = new(0.001, 1),
            [nameof(LevelUpEntity.velocityHigh)] = new(0.001, 1),
            [nameof(LevelUpEntity.velocityDesc)] = new(1, 9999),
        },
        [typeof(bikeLevelEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(bikeLevelEntity.level)] = new(1, 100),
            [nameof(bikeLevelEntity.clickCount)] = new(1, 100),
            [nameof(bikeLevelEntity.bikeID)] = ItemId,
            [nameof(bikeLevelEntity.speedPercentage)] = new(80, 150),
            [nameof(bikeLevelEntity.diamondRewardCount)] = Gems,
            [nameof(bikeLevelEntity.maxSpeed)] = new(1, 9999),
        },
        [typeof(AILevelEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(AILevelEntity.id)] = Unread,
            [nameof(AILevelEntity.stage)] = new(1, 499),
            [nameof(AILevelEntity.mapWin)] = new(0, 8),
            [nameof(AILevelEntity.speedSlow)] = new(0.1, 2),
            [nameof(AILevelEntity.speedQuick)] = new(0.1, 2),
            [nameof(AILevelEntity.transferJudgeTime)] = new(0.1, 60),
            [nameof(AILevelEntity.chanceToGetJump)] = Percent,
            [nameof(AILevelEntity.chanceToGetSpeedUp)] = Percent,
            [nameof(AILevelEntity.chanceToFallPerfect)] = Percent,
            [nameof(AILevelEntity.chanceToFallNormal)] = Percent,
            [nameof(AILevelEntity.chanceToFallFailed)] = Percent,
            [nameof(AILevelEntity.chanceToResistPlayer)] = Percent,
            [nameof(AILevelEntity.timesToResistPlayer)] = Count,
            [nameof(AILevelEntity.intervalTimeToResistPlayer)] = new(0, 60),
        },
        [typeof(SignDataEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(SignDataEntity.id)] = new(1, 1000),
            [nameof(SignDataEntity.date)] = new(1, 31),
            [nameof(SignDataEntity.itemID)] = ItemId,
            [nameof(SignDataEntity.diamondAmount)] = Gems,
        },
        [typeof(QuestDataEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(QuestDataEntity.id)] = new(1, 1000),
            [nameof(QuestDataEntity.count)] = new(1, 100_000),
            [nameof(QuestDataEntity.rewardAmount)] = Gems,
        },
        [typeof(QuestRewardBoxEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(QuestRewardBoxEntity.id)] = Unread,
            // Held to the wallet or to an item by the kind below.
            [nameof(QuestRewardBoxEntity.args)] = new(0, int.MaxValue),
            [nameof(QuestRewardBoxEntity.discountAmount)] = new(0, int.MaxValue),
        },
        [typeof(SuitDataEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(SuitDataEntity.id)] = new(1, 1000),
            [nameof(SuitDataEntity.bikeID)] = ItemId,
            [nameof(SuitDataEntity.riderID)] = ItemId,
            [nameof(SuitDataEntity.markID)] = ItemId,
            [nameof(SuitDataEntity.turboID)] = ItemId,
            [nameof(SuitDataEntity.addTypeAValue)] = Percent,
            [nameof(SuitDataEntity.addTypeBValue)] = Percent,
        },
        [typeof(SuitActivityEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(SuitActivityEntity.itemId)] = ItemId,
            [nameof(SuitActivityEntity.adCount)] = new(1, 100),
        },
        [typeof(TimeLimitedActivityDataEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(TimeLimitedActivityDataEntity.id)] = new(1, 1000),
            [nameof(TimeLimitedActivityDataEntity.isOpen)] = Flag,
            [nameof(TimeLimitedActivityDataEntity.item1Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item2Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item3Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item4Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item5Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item6Id)] = new(0, int.MaxValue),
            [nameof(TimeLimitedActivityDataEntity.item1LookAdTimes)] = Count,
            [nameof(TimeLimitedActivityDataEntity.item2LookAdTimes)] = Count,
            [nameof(TimeLimitedActivityDataEntity.item3LookAdTimes)] = Count,
            [nameof(TimeLimitedActivityDataEntity.item4LookAdTimes)] = Count,
            [nameof(TimeLimitedActivityDataEntity.item5LookAdTimes)] = Count,
            [nameof(TimeLimitedActivityDataEntity.item6LookAdTimes)] = Count,
        },
        [typeof(ActivityEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(ActivityEntity.activityId)] = new(1, 1000),
            [nameof(ActivityEntity.startTime)] = Time,
            [nameof(ActivityEntity.endTime)] = Time,
            [nameof(ActivityEntity.version)] = Version,
            [nameof(ActivityEntity.order)] = new(0, 1000),
        },
        [typeof(FestivaIActivityEntity)] = new Dictionary<string, Bounds>
        {
            [nameof(FestivaIActivityEntity.activityId)] = new(1, 1000),
            [nameof(FestivaIActivityEntity.itemId)] = ItemId,
            [nameof(FestivaIActivityEntity.adViews)] = new(0, 10_000),
            [nameof(FestivaIActivityEntity.redirectItemId)] = ItemId,
            [nameof(FestivaIActivityEntity.type)] = new(0, 3),
        },
        [typeof(BasicsEntity)] = new Dictionary<string, Bounds> { [nameof(BasicsEntity.id)] = Unread },
        [typeof(AIEntity)] = new Dictionary<string, Bounds> { [nameof(AIEntity.ID)] = Unread },
    };

    /// <summary>The basics tunables by key, for the common value and every test group's.</summary>
    public static readonly IReadOnlyDictionary<string, Bounds> Basics = new Dictionary<string, Bounds>
    {
        ["离屏特技转速"] = new(0, 90),
        // A full flip takes 360 / this many frames.
        ["触屏特技转速"] = new(1, 90),
        ["左右移动速度上限"] = new(0, 1000),
        ["左右移动速度下限"] = new(0, 1000),
        ["左右移动速度"] = new(0, 1000),
        ["离屏车速"] = new(0, 5),
        // The rivals' start is spread by a share of it.
        ["触屏车速"] = new(0.1, 5),
        ["空中减速率"] = new(0, 0.1),
        ["普通落地角度"] = new(0, 180),
        ["完美落地角度"] = new(0, 180),
        ["完美冲刺速度百分比"] = new(1, 10),
        ["普通冲刺速度百分比"] = new(1, 10),
        ["空翻蓄气"] = new(0, 1000),
        ["加速buff燃料"] = new(0, 1000),
        ["加速buff普通加成"] = new(1, 10),
        ["加速buff冲刺加成"] = new(1, 10),
        ["撞AI力度"] = new(0, 200),
        ["箱子减速系数"] = Chance,
        // Without gravity a jump never comes down.
        ["重力加速度"] = new(0.001, 0.1),
        // Races are counted out in these, so each is at least one race.
        ["firstRateLimit"] = new(1, 1000),
        ["otherRateLimit"] = new(1, 1000),
        ["newUserPlayLimit"] = new(0, 1000),
        ["newUserPlayCount"] = new(1, 1000),
        ["oldUserPlayLimit"] = new(0, 1000),
        ["oldUserPlayCount"] = new(1, 1000),
        ["newToOldPlayCount"] = new(0, 1000),
        ["跳跃系数"] = new(0.1, 10),
        ["磁铁范围"] = new(0, 50),
        ["下落限速"] = new(0.1, 50),
        ["纠正目标角度"] = new(0, 180),
        ["纠正转圈速度"] = new(0, 90),
        // The stage number is taken round this many looks.
        ["levelCount"] = new(1, 100),
        ["coinsInRow"] = new(1, 20),
        ["farForCoins"] = new(0.5, 20),
        ["howManyCoins"] = new(0, 500),
        ["coinValue"] = Count,
        ["rewardCoinValue"] = Count,
        ["rateSwitch"] = Flag,
        ["地图宝箱首次钻石奖励"] = new(0, 100_000),
        ["生成钥匙概率"] = Chance,
        ["生成宝箱概率"] = Chance,
        ["前三保护触发判定次数"] = Count,
        ["前三保护次数"] = Count,
        ["第一保护触发判定次数"] = Count,
        ["任务刷新时间"] = new(60, 7 * 86_400),
        // Quests are drawn without repeats from a table of sixteen.
        ["任务刷新数量"] = new(1, 10),
        ["每日任务刷新次数"] = Count,
        ["体力上限"] = new(1, 1000),
        ["单次消耗体力"] = Count,
        ["钻石换体力消耗钻石"] = new(0, 100_000),
        ["砖石换体力获得体力"] = new(1, 1000),
        ["观看广告获得体力"] = new(1, 1000),
        // The refill timer counts down one of these at a time.
        ["体力恢复时间间隔"] = new(1, 86_400),
        ["钻石换体力每日次数"] = Count,
        ["地图简单关卡长度比例"] = new(0, 10),
        ["彩虹跳台出现几率"] = Chance,
        ["slowLerp"] = Chance,
        ["slowLerpDec"] = Chance,
        ["fastLerp"] = Chance,
        ["彩虹奖励长度"] = new(50, 5000),
        ["任务开箱后等待时间"] = new(0, 60),
        ["新手教程试用皮肤ID"] = ItemId,
        ["第一关试用皮肤ID"] = ItemId,
        ["discount_Id1"] = ItemId,
        ["discount_Id2"] = ItemId,
        ["discount_E_Date"] = new(0, 10_000),
        ["discount_Rate"] = new(0.01, 1),
        ["SuiActivity_E_Date"] = new(0, 10_000),
        ["弹出试用完成赛道次数"] = Count,
        ["VIP福利钻石收入"] = new(0, 100_000),
        ["单局无限看广告复活"] = Flag,
        ["限时套装奖励类型开关"] = Flag,
        // Together with the speed these give the track its length. A minute at 60 frames, with the fastest bike and the
        // slowest share, lays some 210 pooled items, which the pools still hold; longer tracks take items back from
        // the road ahead.
        ["地图长度帧数配置"] = new(30, 60),
        ["地图长度秒数配置"] = new(10, 60),
        ["ad_goldReward"] = new(0, 100_000),
        ["ad_diamondReward"] = new(0, 100_000),
        ["彩虹次数上限"] = new(0, 10),
        ["彩虹次数下限"] = new(0, 10),
        ["低价值用户试用局数限制"] = Count,
        ["高价值用户跳出试用皮肤局数"] = Count,
        ["视频升级摩托CD"] = Seconds,
        ["视频升级摩托次数"] = Count,
        ["记速表最大速度"] = new(0.1, 10),
        ["功能菜单出现概率"] = Chance,
        ["保底每大关出现次数"] = Count,
        ["试用功能无限时间"] = Flag,
        ["discount_SW"] = Flag,
        ["高价值用户限时奖励出现间隔"] = Seconds,
        ["低价值用户限时奖励出现间隔"] = Seconds,
        ["低价值用户判定系数"] = Count,
        ["新用户插屏广告播放优惠时长"] = Seconds,
        ["低价值用户插屏广告播放间隔"] = Seconds,
        ["高价值用户插屏广告播放间隔"] = Seconds,
        ["试用弹出次数"] = Count,
        ["卡点高级摩托试用失败次数"] = Count,
        ["卡点高级摩托试用等级差"] = new(0, 10),
        ["AI分布最小计算速度差"] = Chance,
        ["AI分布最大计算速度差"] = Chance,
        ["UpgradeStartCD"] = new(0, 3600),
        ["每关机关最多"] = new(0, 20),
        ["机关间隔最少米数"] = new(0, 10_000),
        ["限时奖励钻石奖励数量"] = new(0, 100_000),
        ["插屏动画开关"] = Flag,
        ["横向Lerp系数值"] = new(0.001, 1),
        ["模糊系数下限"] = Chance,
        ["模糊系数上限"] = Chance,
        ["节日活动页面2开关"] = Flag,
        ["FestivaIActivitySW"] = Flag,
        ["试用车手权重"] = new(0, 1000),
        ["试用轮胎印权重"] = new(0, 1000),
        ["试用喷气权重"] = new(0, 1000),
        ["试用动作权重"] = new(0, 1000),
        ["最小版本号"] = Version,
        ["转圈金币"] = new(0, 1000),
        ["转圈金币加成"] = new(1, 10),
        ["击杀金币"] = new(0, 1000),
        ["开局试用离线时间"] = Seconds,
        ["比例"] = new(0, 100),
    };

    /// <summary>The rivals' tunables by key.</summary>
    public static readonly IReadOnlyDictionary<string, Bounds> Rivals = new Dictionary<string, Bounds>
    {
        ["AIMaxDiamonds"] = new(0, 1000),
        ["AIMinDiamonds"] = new(0, 1000),
        ["AISpeedSlow"] = new(0.1, 2),
        ["AISpeedQuick"] = new(0.1, 2),
        ["AIChanceToEludeSpeedBarrier"] = Percent,
        ["AIChanceToEludeDeathBarrier"] = Percent,
        ["AIChanceToGetJump"] = Percent,
        ["AIChanceToGetSpeedUp"] = Percent,
        ["AIChanceToFallPerfect"] = Percent,
        ["AIChanceToFallNormal"] = Percent,
        ["AIChanceToFallFailed"] = Percent,
        ["AIChanceToResistPlayer"] = Percent,
        ["AITimesToResistPlayer"] = Count,
        ["AIIntervalTimeToResistPlayer"] = new(0, 60),
        ["AISpeedMoveHorizon"] = new(0.1, 50),
        ["AIHitDistance"] = new(0, 50),
        ["AIHitSpeed"] = new(0, 200),
        ["PlayerHitDistance"] = new(0, 50),
        ["PlayerHitSpeed"] = new(0, 200),
        ["PlayerHitSpeedVertical"] = new(0, 200),
        ["PlayerHitDistanceVertical"] = new(0, 200),
        ["MaxTimeDistanceFromAIToPlayer"] = new(0, 60),
        ["AIDashToPlayerTime"] = new(0.1, 60),
        ["第一名AI钻石数"] = new(0, 1000),
        ["第二名AI钻石数"] = new(0, 1000),
        ["第三名AI钻石数"] = new(0, 1000),
        ["第一名AI金币数"] = new(0, 100_000),
        ["第二名AI金币数"] = new(0, 100_000),
        ["第三名AI金币数"] = new(0, 100_000),
        ["AIMinCoins"] = new(0, 100_000),
        ["AIMaxCoins"] = new(0, 100_000),
    };
}
