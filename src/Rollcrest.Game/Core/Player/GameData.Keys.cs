/*
 * Moves the player's counters and flags between fields and the preference store, under keys that
 * equal the field names. ReadCounters and WriteCounters must list the same keys with the same kind
 * of storage, or a value is lost at the next start. ReadKeysSavedElsewhere has no counterpart
 * here: code that changes one of those fields must store it too. Limits are applied on reading,
 * not on writing.
 */
namespace Rollcrest.Game;

// Plain numbers and flags. A missing key leaves the field as it is.
public sealed partial class GameData
{
    /// <summary>Far above any real count, and far enough below the largest int that adding to one never wraps round.</summary>
    public const int MostOfAnyCount = 1_000_000_000;

    /// <summary>A count of things held, spent or done is never negative, whatever a damaged save says.</summary>
    public static int Count(string key, int fallback, int most = MostOfAnyCount) => Math.Clamp(Prefs.GetInt(key, fallback), 0, most);

    /// <summary>
    /// Each field is its own fallback, so fields must hold their defaults before this runs. Count
    /// also forces the range: a stored -5 gives 0, and 2000000000 gives 1000000000. Values read
    /// with GetInt are taken exactly as stored.
    /// </summary>
    void ReadCounters()
    {
        isNoviceGuide = Prefs.GetInt("isNoviceGuide", isNoviceGuide);
        keys = Count("keys", keys);
        openChest = Count("openChest", openChest);
        luckyboxTaken = Prefs.GetInt("luckyboxTaken", luckyboxTaken);
        IsStartUseN2O = Prefs.GetInt("IsStartUseN2O", IsStartUseN2O);
        IsTryRewardUseN2O = Prefs.GetInt("IsTryRewardUseN2O", IsTryRewardUseN2O);
        // These are IDs, not counts, so no range is applied. Code that uses one has to cope with
        // an ID that matches no item, as WearItem does.
        TryBeforeBikeSkinId = Prefs.GetInt("TryBeforeBikeSkinId", TryBeforeBikeSkinId);
        TryBeforeRiderSkinId = Prefs.GetInt("TryBeforeRiderSkinId", TryBeforeRiderSkinId);
        TryBeforeMarkSkinId = Prefs.GetInt("TryBeforeMarkSkinId", TryBeforeMarkSkinId);
        TryBeforeTurboSkinId = Prefs.GetInt("TryBeforeTurboSkinId", TryBeforeTurboSkinId);
        TryBeforeActionSkinId = Prefs.GetInt("TryBeforeActionSkinId", TryBeforeActionSkinId);
        CurrentTrySkinId = Prefs.GetInt("CurrentTrySkinId", CurrentTrySkinId);
        // Coins have a ceiling of their own, which UIManager sets.
        coins = Count("coins", coins, UIManager.MostCoins);
        // Any int passes this upper limit, so only negative values are changed. The margin that
        // MostOfAnyCount leaves below the largest int is absent here, and code that adds to a
        // balance has to watch for overflow.
        Diamond = Count("Diamond", Diamond, int.MaxValue);
        // The stored number came from RaceToSave.Stage, so it can differ from what this field held
        // at the time of the save.
        CurrentStageLevel = Prefs.GetInt("CurrentStageLevel", CurrentStageLevel);
        InterstitalPushCount = Count("InterstitalPushCount", InterstitalPushCount);
        // WornIds, WearItem and the suit lookups work on these five slots, so they need to be
        // loaded before ResetSuitAdd can find the worn suit.
        CurrentUseBikeId = Prefs.GetInt("CurrentUseBikeId", CurrentUseBikeId);
        CurrentUseRiderId = Prefs.GetInt("CurrentUseRiderId", CurrentUseRiderId);
        CurrentUseMarkId = Prefs.GetInt("CurrentUseMarkId", CurrentUseMarkId);
        CurrentUseTurboId = Prefs.GetInt("CurrentUseTurboId", CurrentUseTurboId);
        CurrentUseActionId = Prefs.GetInt("CurrentUseActionId", CurrentUseActionId);
        CurrentSignedDays = Count("CurrentSignedDays", CurrentSignedDays);
        hasRainbowTut = Prefs.GetInt("hasRainbowTut", hasRainbowTut);
        SoundSwitch = Prefs.GetInt("SoundSwitch", SoundSwitch);
        // The stored level may be the held one, if that was higher at the save. After a restart
        // the field then starts from the higher level.
        CurrentCoinBonusLevel = Prefs.GetInt("CurrentCoinBonusLevel", CurrentCoinBonusLevel);
        CurrentVelocityLevel = Prefs.GetInt("CurrentVelocityLevel", CurrentVelocityLevel);
        CurrentBikeLevel = Prefs.GetInt("CurrentBikeLevel", CurrentBikeLevel);
        CurrentSpeedLevel = Prefs.GetInt("CurrentSpeedLevel", CurrentSpeedLevel);
        IsRated = Prefs.GetInt("IsRated", IsRated);
        GameCompletedTimes = Count("GameCompletedTimes", GameCompletedTimes);
        UnlockItemCount = Count("UnlockItemCount", UnlockItemCount);
        ShowStartTryItemCount = Count("ShowStartTryItemCount", ShowStartTryItemCount);
        PlayedTotalDuration = Count("PlayedTotalDuration", PlayedTotalDuration);
        AccuNotGetTopTimes = Count("AccuNotGetTopTimes", AccuNotGetTopTimes);
        AccuNotGetTopThreeTimes = Count("AccuNotGetTopThreeTimes", AccuNotGetTopThreeTimes);
        AccuGetTopThreeTimes = Count("AccuGetTopThreeTimes", AccuGetTopThreeTimes);
        // Flags of type bool go through StoredText in both directions; reading one with
        // Prefs.GetInt would not match the way it was written.
        EludeAllItem = StoredText.Bool("EludeAllItem", EludeAllItem);
        CloseAITransfer = StoredText.Bool("CloseAITransfer", CloseAITransfer);
        AccuLookADTimes = Count("AccuLookADTimes", AccuLookADTimes);
        AccuLookADCompletedTimes = Count("AccuLookADCompletedTimes", AccuLookADCompletedTimes);
        NewUser = Prefs.GetInt("NewUser", NewUser);
        AlbumUnlockLv = Count("AlbumUnlockLv", AlbumUnlockLv);
        // Stored so that the races left from ResetSuitAdd, at most 3 when a suit is new, carry
        // over a restart.
        NewSuitTimes = Count("NewSuitTimes", NewSuitTimes);
        IsHighValuePlayer = StoredText.Bool("IsHighValuePlayer", IsHighValuePlayer);
        UnlookADCompetitionTimes = Count("UnlookADCompetitionTimes", UnlookADCompetitionTimes);
        HighValuePlayerCompetitionTimes = Count("HighValuePlayerCompetitionTimes", HighValuePlayerCompetitionTimes);
    }

    /// <summary>
    /// Copies the fields as they are, except for the stage and the four levels below, which may be
    /// held back during play. A new counter needs a line here and one in ReadCounters.
    /// </summary>
    void WriteCounters()
    {
        Prefs.SetInt("isNoviceGuide", isNoviceGuide);
        Prefs.SetInt("keys", keys);
        Prefs.SetInt("openChest", openChest);
        Prefs.SetInt("luckyboxTaken", luckyboxTaken);
        Prefs.SetInt("IsStartUseN2O", IsStartUseN2O);
        Prefs.SetInt("IsTryRewardUseN2O", IsTryRewardUseN2O);
        Prefs.SetInt("TryBeforeBikeSkinId", TryBeforeBikeSkinId);
        Prefs.SetInt("TryBeforeRiderSkinId", TryBeforeRiderSkinId);
        Prefs.SetInt("TryBeforeMarkSkinId", TryBeforeMarkSkinId);
        Prefs.SetInt("TryBeforeTurboSkinId", TryBeforeTurboSkinId);
        Prefs.SetInt("TryBeforeActionSkinId", TryBeforeActionSkinId);
        Prefs.SetInt("CurrentTrySkinId", CurrentTrySkinId);
        Prefs.SetInt("coins", coins);
        Prefs.SetInt("Diamond", Diamond);
        // The stage comes from RaceToSave, not from CurrentStageLevel, so setting that field alone
        // does not decide what is stored.
        Prefs.SetInt("CurrentStageLevel", RaceToSave.Stage);
        Prefs.SetInt("InterstitalPushCount", InterstitalPushCount);
        Prefs.SetInt("CurrentUseBikeId", CurrentUseBikeId);
        Prefs.SetInt("CurrentUseRiderId", CurrentUseRiderId);
        Prefs.SetInt("CurrentUseMarkId", CurrentUseMarkId);
        Prefs.SetInt("CurrentUseTurboId", CurrentUseTurboId);
        Prefs.SetInt("CurrentUseActionId", CurrentUseActionId);
        Prefs.SetInt("CurrentSignedDays", CurrentSignedDays);
        Prefs.SetInt("hasRainbowTut", hasRainbowTut);
        Prefs.SetInt("SoundSwitch", SoundSwitch);
        // The larger of the level in use and the held one is stored, for this and the next three:
        // with 2 in use and 5 held, 5 is written. Storing the field alone would lose the held
        // level if the game closed at that point.
        Prefs.SetInt("CurrentCoinBonusLevel", Math.Max(CurrentCoinBonusLevel, heldCoinBonusLevel));
        Prefs.SetInt("CurrentVelocityLevel", Math.Max(CurrentVelocityLevel, heldVelocityLevel));
        Prefs.SetInt("CurrentBikeLevel", Math.Max(CurrentBikeLevel, heldBikeLevel));
        Prefs.SetInt("CurrentSpeedLevel", Math.Max(CurrentSpeedLevel, heldSpeedLevel));
        Prefs.SetInt("IsRated", IsRated);
        Prefs.SetInt("GameCompletedTimes", GameCompletedTimes);
        Prefs.SetInt("UnlockItemCount", UnlockItemCount);
        Prefs.SetInt("ShowStartTryItemCount", ShowStartTryItemCount);
        Prefs.SetInt("PlayedTotalDuration", PlayedTotalDuration);
        Prefs.SetInt("AccuNotGetTopTimes", AccuNotGetTopTimes);
        Prefs.SetInt("AccuNotGetTopThreeTimes", AccuNotGetTopThreeTimes);
        Prefs.SetInt("AccuGetTopThreeTimes", AccuGetTopThreeTimes);
        // Must stay with StoredText, to match the reading side.
        StoredText.Set("EludeAllItem", EludeAllItem);
        StoredText.Set("CloseAITransfer", CloseAITransfer);
        Prefs.SetInt("AccuLookADTimes", AccuLookADTimes);
        Prefs.SetInt("AccuLookADCompletedTimes", AccuLookADCompletedTimes);
        Prefs.SetInt("NewUser", NewUser);
        Prefs.SetInt("AlbumUnlockLv", AlbumUnlockLv);
        Prefs.SetInt("NewSuitTimes", NewSuitTimes);
        StoredText.Set("IsHighValuePlayer", IsHighValuePlayer);
        Prefs.SetInt("UnlookADCompetitionTimes", UnlookADCompetitionTimes);
        Prefs.SetInt("HighValuePlayerCompetitionTimes", HighValuePlayerCompetitionTimes);
    }

    /// <summary>Keys that the periodic save leaves to whoever changes them.</summary>
    void ReadKeysSavedElsewhere()
    {
        // Changing one of these fields without storing it lasts only until the program ends, since
        // WriteCounters leaves them out.
        IsTrySuiSkin = Prefs.GetInt("IsTrySuiSkin", IsTrySuiSkin);
        isLowerPlayer = Prefs.GetInt("isLowerPlayer", isLowerPlayer);
        // Counts are limited to 0 through MostOfAnyCount here as well, while switches and dates
        // are taken as stored.
        interstitalShowTimes = Count("interstitalShowTimes", interstitalShowTimes);
        tryMenuCount = Count("tryMenuCount", tryMenuCount);
        CurrentMapWinCount = Prefs.GetInt("CurrentMapWinCount", CurrentMapWinCount);
        // GameSetting reads this key again on its first frame, with a fallback that depends on the
        // graphic level. Without a stored key, that later value replaces the default kept here.
        VibrateSwitch = Prefs.GetInt("VibrateSwitch", VibrateSwitch);
        FAAutoShow = Prefs.GetInt("FAAutoShow", FAAutoShow);
        DiscountActivityEDate = Prefs.GetInt("DiscountActivityEDate", DiscountActivityEDate);
        SuiActivityEDate = Prefs.GetInt("SuiActivityEDate", SuiActivityEDate);
        LastUpgradeByADTime = Prefs.GetInt("LastUpgradeByADTime", LastUpgradeByADTime);
        AdUpgradeCount = Count("AdUpgradeCount", AdUpgradeCount);
        TodayIsGetGift = Prefs.GetInt("TodayIsGetGift", TodayIsGetGift);
        IsFirstAdRevive = Prefs.GetInt("IsFirstAdRevive", IsFirstAdRevive);
        IsFirstResult = Prefs.GetInt("IsFirstResult", IsFirstResult);
        CoinSiteADGetCount = Count("CoinSiteADGetCount", CoinSiteADGetCount);
        // Whoever stores this flag has to use StoredText.Set, the counterpart of this read.
        IsHasFirstJumpDead = StoredText.Bool("IsHasFirstJumpDead", IsHasFirstJumpDead);
        ADClickTimes = Count("ADClickTimes", ADClickTimes);
        LastClearBikeLevel = Prefs.GetInt("LastClearBikeLevel", LastClearBikeLevel);
    }
}
