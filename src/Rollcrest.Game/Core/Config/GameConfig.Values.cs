namespace Rollcrest.Game;

// The values here only stand in for a row that a table lacks: tune the game in basics.csv and AIConfig.csv.
public sealed partial class GameConfig
{
    public float ReleaseStuntRotSpeed = 1; // flip rotation speed while the finger is off the screen
    public float TouchStuntRotSpeed = 8; // flip rotation speed while the screen is touched (degrees per frame
    public float SideMoveSpeed = 70; // steering speed across the track
    public float SideMoveSpeedMax = 100; // steering speed at the highest sensitivity
    public float SideMoveSpeedMin = 40; // steering speed at the lowest sensitivity
    public float ReleaseBikeSpeed; // bike speed while the finger is off the screen
    public float TouchBikeSpeed = 0.6f; // bike speed while the screen is touched
    public float AirDecelRate = 0.005f; // deceleration rate in the air
    public float NormalLandAngle = 60; // landing angle tolerance of a normal landing (degrees)
    public float PerfectLandAngle = 30; // landing angle tolerance of a perfect landing (degrees)
    public float PerfectDashSpeedPercent = 2; // speed factor of the dash after a perfect landing
    public float NormalDashSpeedPercent = 1.5f; // speed factor of the dash after a normal landing
    public float FlipChargeFuel = 100; // nitro fuel gained by flipping
    public float BoostBuffFuel = 50; // nitro fuel given by a speed pad
    public float BoostBuffNormalBonus = 1.5f; // speed bonus of a speed pad while not dashing
    public float BoostBuffDashBonus = 1.1f; // speed bonus of a speed pad while dashing
    public float HitAIForce = 20; // force of a collision with an AI rider
    public float BoxSlowdownFactor = 0.7f; // slow-down factor when hitting a box
    public float StageClearBaseCoins = 100; // base coins for finishing a race
    public float SideSpeedLimit = 35; // limit of the sideways speed
    public float GravityAccel = 0.009f; // gravity per frame squared
    public int FirstRateLimit = 2; // completed races before the first rate prompt
    public int OtherRateLimit = 5; // completed races between later rate prompts
    public int newUserPlayLimit = 2; // races of a run before a new player sees interstitials
    public int newUserPlayCount = 1; // races between interstitials for a new player
    public int oldUserPlayLimit = 2; // races of a run before an old player sees interstitials
    public int oldUserPlayCount = 2; // races between interstitials for an old player
    public int newToOldPlayCount = 10; // races after which a player counts as old for interstitials
    public float JumpFactor = 1.1f; // jump factor
    public float MagnetRange = 5; // coin-magnet pick-up range
    public float FallSpeedLimit = 3; // limit of the falling speed
    public float CorrectTargetAngle = 45; // target angle of the automatic attitude correction
    public float CorrectRotSpeed = 1; // rotation speed of the automatic attitude correction
    public int levelCount = 14; // number of distinct level looks the stage number cycles through
    public int coinsInRow = 5; // coins in one row on the track
    public float farForCoins = 2.5f; // spacing of the coins of a row
    public int howManyCoins = 30; // coins per track (rows = howManyCoins / coinsInRow)
    public int coinValue = 1; // coins counted for one coin picked up
    public int rewardCoinValue = 3; // coins counted for one coin on a reward race
    public int rateSwitch = 1; // switch of the rate page after a race
    public int MapChestFirstDiamonds = 25; // diamonds of the first lucky-box chest
    public float KeySpawnChance = 0.1f; // chance that a key is placed on the track
    public float ChestSpawnChance = 0.1f; // chance that a treasure chest is placed on the track
    public int TopThreeProtectTriggerCount = 3; // races out of the top three that switch the top-three protection on
    public int TopThreeProtectTimes = 3; // top-three finishes after which the protection ends
    public int FirstPlaceProtectTriggerCount = 3; // races without first place that switch the AI transfer off
    public int QuestRefreshTime = 10800; // quest refresh period in seconds
    public int QuestRefreshCount = 4; // quests drawn at a refresh
    public int DailyQuestRefreshTimes = 4; // manual quest refreshes per day
    public int MaxStamina = 5; // stamina cap
    public int StaminaPerRace = 1; // stamina cost of one race
    public int StaminaExchangeDiamondCost = 1; // diamonds paid for one stamina exchange
    public int StaminaExchangeGain = 10; // stamina gained by one exchange
    public int StaminaPerAd = 10; // stamina gained by a rewarded video
    public int StaminaRecoverInterval = 300; // seconds to recover one stamina point
    public int StaminaExchangeDailyTimes = 4; // diamond exchanges allowed per day
    public float mapSampleScale = 2; // length factor of simple tracks
    public float RainbowRampChance = 0.1f; // chance of a rainbow ramp
    public float slowLerp = 0.03f; // slow speed interpolation
    public float slowLerpDec = 0.03f; // slow-down interpolation
    public float fastLerp = 0.08f; // fast speed interpolation
    public int RainbowRewardLength = 500; // length of the rainbow sky road
    public float QuestBoxOpenWait = 5; // seconds of waiting after the quest reward box opens
    public int TutorialTrialSkinId = 32; // item id of the free trial skin at the end of the tutorial
    public int FirstStageTrialSkinId = 111; // item id of the first result-screen trial skin offer
    public int discount_Id1 = 33; // item id of the discounted skin
    public int discount_Id2 = 111; // item id of the follow-up skin of the discount page
    public int discount_E_Date = 33; // end of the skin discount activity
    public float discount_Rate = 0.6f; // price factor of the discounted skin
    public bool FestivaIActivitySW; // festival activity switch
    public int SuiActivity_E_Date = 5; // end of the suit activity
    public int TrialPopupAfterRaces = 3; // races completed before a trial offer pops up
    public int VIPWelfareDiamonds = 200; // diamonds of the daily gift
    public int UnlimitedAdRevive; // switch: unlimited rewarded-video revives within one race
    public int SuitActivityRewardTypeSwitch; // switch of the reward type of the suit activity
    public int MapLengthFrames = 60; // track length setting: frames per second of riding
    public int MapLengthSeconds = 30; // track length setting: seconds of riding
    public int[] AIRankingDiamonds = [10, 8, 6]; // diamonds credited to the AI riders placed first, second and third on the result page
    public int AIMaxDiamonds = 5; // upper bound of the diamonds credited to AI riders placed fourth or lower
    public int AIMinDiamonds; // lower bound of those diamonds
    public int ad_goldReward = 50; // coins of the garage's rewarded video
    public int ad_diamondReward = 50; // diamonds of the garage's and discount page's rewarded video
    public float AISpeedSlow = 0.54f; // AI speed when falling behind the player
    public float AISpeedQuick = 0.72f; // AI speed when catching up
    public bool CloseAITransfer = true; // AI catch-up transfer switched off
    public float AIChanceToEludeSpeedBarrier = 50; // chance (percent) that an AI avoids a slowing obstacle
    public float AIChanceToEludeDeathBarrier = 70; // chance (percent) that an AI avoids a deadly obstacle
    public float AIChanceToGetJump = 60; // chance (percent) that an AI takes a ramp
    public float AIChanceToGetSpeedUp = 50; // chance (percent) that an AI takes a speed pad
    public float AIChanceToFallPerfect = 10; // chance (percent) of a perfect AI landing
    public float AIChanceToFallNormal = 70; // chance (percent) of a normal AI landing
    public float AIChanceToFallFailed = 20; // chance (percent) of a failed AI landing
    public float AIChanceToResistPlayer = 50; // chance (percent) that an AI fights back against the player
    public int AITimesToResistPlayer = 2; // fight-backs allowed per AI
    public float AIIntervalTimeToResistPlayer = 0.5f; // seconds between fight-backs
    public float AISpeedMoveHorizon = 5; // AI sideways speed
    public float AIHitDistance = 1; // distance at which an AI hits
    public float AIHitSpeed = 15; // speed of an AI's hit
    public float PlayerHitDistance = 3; // distance at which the player's hit lands
    public float PlayerHitSpeed = 15; // speed of the player's hit
    public float PlayerHitSpeedVertical = 15; // vertical speed of the player's hit
    public float PlayerHitDistanceVertical = 30; // vertical reach of the player's hit
    public float MaxTimeDistanceFromAIToPlayer = 3; // largest lead or lag of an AI in seconds of riding
    public float AIDashToPlayerTime = 1; // seconds an AI dashes to catch the player
    public float MaxDistanceFromAIToPlayer; // largest lead or lag of an AI in track units
    public float AIJudegOperationDistance = 50; // look-ahead distance of an AI's next road-item decision
    public float AIInitDistance = 20; // spread of the AI start positions
    public float AIFallDownTime = 0.3f; // seconds of an AI's fall animation
    public float TimeCostToRotation360; // seconds of one full flip
    public float GravityAbs; // gravity in units per second squared
    public int FramePerSeconds = 60; // frames per second the per-frame units assume
    public int FramesPerRotation; // frames of one full flip
    public int[] MapChestRandomCoins = [10]; // coin amounts a lucky-box chest draws from
    public int[] MapChestRandomDiamonds = [10]; // diamond amounts a lucky-box chest draws from
    public int RainbowCountMax = 2; // upper limit of rainbow ramps
    public int RainbowCountMin = 1; // lower limit of rainbow ramps
    public int LowValueTrialRaceLimit = 4; // trial race limit of low-value players
    public int HighValueTrialSkinRaces = 3; // races after which high-value players get the trial-skin offer
    public int AdUpgradeCD = 5; // cool-down of the rewarded-video upgrade
    public int AdUpgradeTimes = 2; // rewarded-video upgrades allowed
    public float SpeedometerMax = 1.8f; // speedometer maximum
    public float FeatureMenuChance = 0.5f; // chance that the feature menu shows in the post-race sequence
    public int GuaranteedShowsPerStage = 2; // guaranteed appearances of that menu per stage
    public int TrialUnlimitedTime; // switch: trial items without time limit
    public int discount_SW; // switch of the skin discount in the garage
    public int HighValueLimitRewardInterval; // interval of the limited-time reward for high-value players
    public int LowValueLimitRewardInterval; // interval of the limited-time reward for low-value players
    public float LowValueJudgeFactor; // factor that classifies a player as low-value
    public int NewUserInterstitialGrace; // interstitial-free grace period of a new player
    public int LowValueInterstitialInterval; // interstitial interval for low-value players
    public int HighValueInterstitialInterval; // interstitial interval for high-value players
    public int TrialPopupTimes; // times the pre-race trial offer may pop up
    public int StuckBikeTrialFailTimes; // failures on a stuck track before a higher bike is offered for trial
    public int StuckBikeTrialLevelGap; // bike-level gap of that trial bike
    public float AISpreadMinSpeedDiff; // minimum speed difference used to spread the AI start positions
    public float AISpreadMaxSpeedDiff; // maximum speed difference used to spread the AI start positions
    public float UpgradeStartCD; // seconds after the lobby starts until its delayed call "SwitchStartCD"
    public int MaxObstaclesPerLevel; // maximum number of obstacle set pieces per track
    public float MinObstacleGapMeters; // minimum gap between obstacle set pieces
    public int LimitRewardDiamonds; // diamonds of the limited-time reward
    public int InterstitialAnimSwitch; // switch (1 = on) of the loading animation shown around interstitials
    public float SideLerpFactor = 0.1f; // interpolation factor of the sideways movement
    public float BlurFactorMin = 0.75f; // lower limit of the dash motion-blur factor
    public float BlurFactorMax = 0.85f; // upper limit of the dash motion-blur factor
    public int[] SkinTrialWeights = [1, 1, 1, 1]; // weights of the trial-skin types: rider, tyre mark, turbo, action
    public int FestivalPage2Switch; // switch of the second festival page
}
