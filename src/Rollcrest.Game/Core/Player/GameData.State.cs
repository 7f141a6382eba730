namespace Rollcrest.Game;

public sealed partial class GameData
{
    public const int DefaultRiderId = 11, DefaultMarkId = 200, DefaultTurboId = 300, DefaultActionId = 400;

    // Currency and progress
    public int coins = 100, Diamond;
    public int CurrentStageLevel = 1, CurrentMapWinCount, GameCompletedTimes;
    public int keys, openChest, luckyboxTaken, rainbowOccured;

    // Upgrades
    public int CurrentBikeLevel = 1, CurrentSpeedLevel = 1, CurrentVelocityLevel = 1, CurrentCoinBonusLevel = 1;
    public int LastClearBikeLevel = 1, LastUpgradeByADTime, AdUpgradeCount;

    // Owned and worn items
    public int CurrentUseBikeId = 1, CurrentUseRiderId = DefaultRiderId;
    public int CurrentUseMarkId = DefaultMarkId, CurrentUseTurboId = DefaultTurboId, CurrentUseActionId = DefaultActionId;

    /// <summary>In the order of obtaining. Add through <see cref="AddSkin"/>, which keeps the ids unique.</summary>
    public List<int> HaveSkinList = [];

    /// <summary>Videos watched toward an item, by its id: in the garage, on the festival page and in the suit offer.</summary>
    public Dictionary<int, int> SkinProgressDictionary = [], FASkinProgressDictionary = [], SuitActivityPD = [];
    public int UnlockItemCount, AISkinID;
    public string? suitPlayerId;

    // One-race trials and start items
    public int TryBeforeBikeSkinId, TryBeforeRiderSkinId, TryBeforeMarkSkinId, TryBeforeTurboSkinId, TryBeforeActionSkinId;
    public int CurrentTrySkinId, IsTrySuiSkin, IsTryRewardUseN2O, IsOpenFreeTryReward;
    public int IsStartUseN2O, IsUseShield, IsShowRainbow, IsUseMagnet;
    public int ShowStartTryItemCount, tryMenuCount;

    /// <summary>Whole seconds between the last save and this launch.</summary>
    public long IntervalTime;

    // Day stamps and daily counters
    public string TodayFlag = "", DActiveTodayFlag = "", VIPWelfareTodayFlag = "";
    public int TodayIsGetGift, CoinSiteADGetCount, FAAutoShow = 1;
    public DateTime LastDailyRefreshTime;
    public int CurrentSignedDays;
    public long LastSignTimeTicks, LastSignPopTimeTicks;

    // Adverts and their pacing
    public int ADClickTimes, AccuLookADTimes, AccuLookADCompletedTimes, isLookVideo;
    public int InterstitalPushCount, newPlayerDiscountDuration, interstitalPlayInterval, interstitalShowTimes;
    public int isLowerPlayer, UnlookADCompetitionTimes, HighValuePlayerCompetitionTimes;
    public bool IsHighValuePlayer, IsShowADBtn = true, ADSwitch;
    public string beforeLimitRewardTime = "";
    public int playerFailedTimes, PlayedTotalDuration;

    // Help for a player who keeps losing, and suit bonuses
    public int AccuNotGetTopTimes, AccuNotGetTopThreeTimes, AccuGetTopThreeTimes, NewSuitTimes;
    public bool EludeAllItem = true, CloseAITransfer;
    public List<int> UsedSuitID = [];

    /// <summary>A multiplier for every kind of bonus; 1 is none.</summary>
    public Dictionary<SuitAddType, float> curSuitAdd = [];

    // First times
    public int isNoviceGuide = 1, hasRainbowTut, IsFirstAdRevive, IsFirstResult, NewUser = 1, IsRated, AlbumUnlockLv;
    public bool IsSkipGuide = true, IsHasFirstJumpDead;

    // Settings and identity
    public string CurrentLanguage = "CN", PlayerName = "";
    public int SoundSwitch = 1, VibrateSwitch = 1;
    public float Sensitivity = 0.5f;
    public bool IsOpenGM = true;
    public string RegisterTimeTicks = "", lastOverTime = "";
    public DateTime RegisterTime;

    // Activities
    public int ActiveQuestCompletedCount, ActiveQuestCompletedADCount, DiscountActivityEDate, SuiActivityEDate;
    public bool isSAEDCountdown = true;
    public Sprite? ActivitySprite;

    // This run only
    public bool isShowGameUI = true, isShowKillUI = true, isSaveData = true;
    public float playerSingleGameMaxSpeed;
    public Speaker? audioSource;
    public List<Colour> QualityColors = [];
}
