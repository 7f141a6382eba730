namespace Rollcrest.Game;

// Plain numbers and flags. A missing key leaves the field as it is.
public sealed partial class GameData
{
    void ReadCounters()
    {
        isNoviceGuide = Prefs.GetInt("isNoviceGuide", isNoviceGuide);
        keys = Prefs.GetInt("keys", keys);
        openChest = Prefs.GetInt("openChest", openChest);
        luckyboxTaken = Prefs.GetInt("luckyboxTaken", luckyboxTaken);
        IsStartUseN2O = Prefs.GetInt("IsStartUseN2O", IsStartUseN2O);
        IsTryRewardUseN2O = Prefs.GetInt("IsTryRewardUseN2O", IsTryRewardUseN2O);
        TryBeforeBikeSkinId = Prefs.GetInt("TryBeforeBikeSkinId", TryBeforeBikeSkinId);
        TryBeforeRiderSkinId = Prefs.GetInt("TryBeforeRiderSkinId", TryBeforeRiderSkinId);
        TryBeforeMarkSkinId = Prefs.GetInt("TryBeforeMarkSkinId", TryBeforeMarkSkinId);
        TryBeforeTurboSkinId = Prefs.GetInt("TryBeforeTurboSkinId", TryBeforeTurboSkinId);
        TryBeforeActionSkinId = Prefs.GetInt("TryBeforeActionSkinId", TryBeforeActionSkinId);
        CurrentTrySkinId = Prefs.GetInt("CurrentTrySkinId", CurrentTrySkinId);
        coins = Prefs.GetInt("coins", coins);
        Diamond = Prefs.GetInt("Diamond", Diamond);
        CurrentStageLevel = Prefs.GetInt("CurrentStageLevel", CurrentStageLevel);
        InterstitalPushCount = Prefs.GetInt("InterstitalPushCount", InterstitalPushCount);
        CurrentUseBikeId = Prefs.GetInt("CurrentUseBikeId", CurrentUseBikeId);
        CurrentUseRiderId = Prefs.GetInt("CurrentUseRiderId", CurrentUseRiderId);
        CurrentUseMarkId = Prefs.GetInt("CurrentUseMarkId", CurrentUseMarkId);
        CurrentUseTurboId = Prefs.GetInt("CurrentUseTurboId", CurrentUseTurboId);
        CurrentUseActionId = Prefs.GetInt("CurrentUseActionId", CurrentUseActionId);
        CurrentSignedDays = Prefs.GetInt("CurrentSignedDays", CurrentSignedDays);
        hasRainbowTut = Prefs.GetInt("hasRainbowTut", hasRainbowTut);
        SoundSwitch = Prefs.GetInt("SoundSwitch", SoundSwitch);
        CurrentCoinBonusLevel = Prefs.GetInt("CurrentCoinBonusLevel", CurrentCoinBonusLevel);
        CurrentVelocityLevel = Prefs.GetInt("CurrentVelocityLevel", CurrentVelocityLevel);
        CurrentBikeLevel = Prefs.GetInt("CurrentBikeLevel", CurrentBikeLevel);
        CurrentSpeedLevel = Prefs.GetInt("CurrentSpeedLevel", CurrentSpeedLevel);
        IsRated = Prefs.GetInt("IsRated", IsRated);
        GameCompletedTimes = Prefs.GetInt("GameCompletedTimes", GameCompletedTimes);
        UnlockItemCount = Prefs.GetInt("UnlockItemCount", UnlockItemCount);
        ShowStartTryItemCount = Prefs.GetInt("ShowStartTryItemCount", ShowStartTryItemCount);
        PlayedTotalDuration = Prefs.GetInt("PlayedTotalDuration", PlayedTotalDuration);
        AccuNotGetTopTimes = Prefs.GetInt("AccuNotGetTopTimes", AccuNotGetTopTimes);
        AccuNotGetTopThreeTimes = Prefs.GetInt("AccuNotGetTopThreeTimes", AccuNotGetTopThreeTimes);
        AccuGetTopThreeTimes = Prefs.GetInt("AccuGetTopThreeTimes", AccuGetTopThreeTimes);
        EludeAllItem = StoredText.Bool("EludeAllItem", EludeAllItem);
        CloseAITransfer = StoredText.Bool("CloseAITransfer", CloseAITransfer);
        AccuLookADTimes = Prefs.GetInt("AccuLookADTimes", AccuLookADTimes);
        AccuLookADCompletedTimes = Prefs.GetInt("AccuLookADCompletedTimes", AccuLookADCompletedTimes);
        NewUser = Prefs.GetInt("NewUser", NewUser);
        AlbumUnlockLv = Prefs.GetInt("AlbumUnlockLv", AlbumUnlockLv);
        NewSuitTimes = Prefs.GetInt("NewSuitTimes", NewSuitTimes);
        IsHighValuePlayer = StoredText.Bool("IsHighValuePlayer", IsHighValuePlayer);
        UnlookADCompetitionTimes = Prefs.GetInt("UnlookADCompetitionTimes", UnlookADCompetitionTimes);
        HighValuePlayerCompetitionTimes = Prefs.GetInt("HighValuePlayerCompetitionTimes", HighValuePlayerCompetitionTimes);
    }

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
        Prefs.SetInt("CurrentStageLevel", CurrentStageLevel);
        Prefs.SetInt("InterstitalPushCount", InterstitalPushCount);
        Prefs.SetInt("CurrentUseBikeId", CurrentUseBikeId);
        Prefs.SetInt("CurrentUseRiderId", CurrentUseRiderId);
        Prefs.SetInt("CurrentUseMarkId", CurrentUseMarkId);
        Prefs.SetInt("CurrentUseTurboId", CurrentUseTurboId);
        Prefs.SetInt("CurrentUseActionId", CurrentUseActionId);
        Prefs.SetInt("CurrentSignedDays", CurrentSignedDays);
        Prefs.SetInt("hasRainbowTut", hasRainbowTut);
        Prefs.SetInt("SoundSwitch", SoundSwitch);
        Prefs.SetInt("CurrentCoinBonusLevel", CurrentCoinBonusLevel);
        Prefs.SetInt("CurrentVelocityLevel", CurrentVelocityLevel);
        Prefs.SetInt("CurrentBikeLevel", CurrentBikeLevel);
        Prefs.SetInt("CurrentSpeedLevel", CurrentSpeedLevel);
        Prefs.SetInt("IsRated", IsRated);
        Prefs.SetInt("GameCompletedTimes", GameCompletedTimes);
        Prefs.SetInt("UnlockItemCount", UnlockItemCount);
        Prefs.SetInt("ShowStartTryItemCount", ShowStartTryItemCount);
        Prefs.SetInt("PlayedTotalDuration", PlayedTotalDuration);
        Prefs.SetInt("AccuNotGetTopTimes", AccuNotGetTopTimes);
        Prefs.SetInt("AccuNotGetTopThreeTimes", AccuNotGetTopThreeTimes);
        Prefs.SetInt("AccuGetTopThreeTimes", AccuGetTopThreeTimes);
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
        IsTrySuiSkin = Prefs.GetInt("IsTrySuiSkin", IsTrySuiSkin);
        isLowerPlayer = Prefs.GetInt("isLowerPlayer", isLowerPlayer);
        interstitalShowTimes = Prefs.GetInt("interstitalShowTimes", interstitalShowTimes);
        tryMenuCount = Prefs.GetInt("tryMenuCount", tryMenuCount);
        CurrentMapWinCount = Prefs.GetInt("CurrentMapWinCount", CurrentMapWinCount);
        VibrateSwitch = Prefs.GetInt("VibrateSwitch", VibrateSwitch);
        FAAutoShow = Prefs.GetInt("FAAutoShow", FAAutoShow);
        DiscountActivityEDate = Prefs.GetInt("DiscountActivityEDate", DiscountActivityEDate);
        SuiActivityEDate = Prefs.GetInt("SuiActivityEDate", SuiActivityEDate);
        LastUpgradeByADTime = Prefs.GetInt("LastUpgradeByADTime", LastUpgradeByADTime);
        AdUpgradeCount = Prefs.GetInt("AdUpgradeCount", AdUpgradeCount);
        TodayIsGetGift = Prefs.GetInt("TodayIsGetGift", TodayIsGetGift);
        IsFirstAdRevive = Prefs.GetInt("IsFirstAdRevive", IsFirstAdRevive);
        IsFirstResult = Prefs.GetInt("IsFirstResult", IsFirstResult);
        CoinSiteADGetCount = Prefs.GetInt("CoinSiteADGetCount", CoinSiteADGetCount);
        IsHasFirstJumpDead = StoredText.Bool("IsHasFirstJumpDead", IsHasFirstJumpDead);
        ADClickTimes = Prefs.GetInt("ADClickTimes", ADClickTimes);
        LastClearBikeLevel = Prefs.GetInt("LastClearBikeLevel", LastClearBikeLevel);
    }
}
