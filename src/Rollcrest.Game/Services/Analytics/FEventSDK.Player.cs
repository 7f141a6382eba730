/*
 * Adds the player's progress to the analytics events for ads and reports the player's profile. The
 * two ad methods hand their count to LogAdWithProgress, which merges it with the stage and bike
 * levels and passes the result to LogEvent. Init reads GameData and DeviceInfo, so both must be
 * ready before it is called.
 */
namespace Rollcrest.Game;

public static partial class FEventSDK
{
    public static void LogADEvent(string adType, string otherParam)
    {
        // Raised before it is stored and sent, so this click is included: after 4 clicks, both get
        // 5.
        Prefs.SetInt(nameof(GameData.ADClickTimes), ++GameData.Instance.ADClickTimes);
        LogAdWithProgress(Ad(adType, "click"), otherParam, "adnumClick", GameData.Instance.ADClickTimes);
    }

    /// <summary>
    /// Only reads the completed count, unlike the click method above, which raises its own.
    /// </summary>
    public static void LogADCompletedEvent(string adType, string otherParam) =>
        LogAdWithProgress(Ad(adType, "completed"), otherParam, "adnumComplete", GameData.Instance.AccuLookADCompletedTimes);

    /// <summary>Reports the player's profile.</summary>
    public static void Init()
    {
        var (data, device) = (GameData.Instance, DeviceInfo.Current);
        LogUserInfo("unlockItemCount", data.UnlockItemCount);
        // Counts whole days from the moment of registration to today's midnight. Registered on
        // Monday at 18:00, Tuesday gives 6 hours, so 0, and Wednesday 30 hours, so 1.
        LogUserInfo("registerDaysDist", (Clock.Now.Date - data.RegisterTime).Days);
        LogUserInfo("stageLevel", data.CurrentStageLevel);
        LogUserInfo("stageWinCount", data.CurrentMapWinCount);
        LogUserInfo("sensitivity", data.Sensitivity.ToText());
        LogUserInfo("channel", KpInterface.ChannelName);
        LogUserInfo("HaveSkinCount", $"{data.HaveSkinList.Count}");
        LogUserInfo("setID1", data.GetCurSetIDOfBikeRider());
        LogUserInfo("setID2", data.GetCurSetIDOfTurboMark());
        LogUserInfo("deviceName", device.Model);
        LogUserInfo("graphicsDeviceName", device.GraphicsName);
        LogUserInfo("processorType", $"{System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture}");
        LogUserInfo("processorCount", device.ProcessorCount);
        LogUserInfo("systemMemorySize", device.MemoryMegabytes);
        LogUserInfo("EGraphicLevel", $"{FSystemSetting.GetGraphicLevel()}");
        LogAddUserInfo("rewardStage", 0);
        // Any value other than 0 counts as "Low".
        LogUserInfo("userValue", data.isLowerPlayer != 0 ? "Low" : "High");
    }

    /// <summary>
    /// Copies the ad's entries into a new dictionary and adds to that. The count's key differs
    /// between clicks and completions, so the two never share a property.
    /// </summary>
    static void LogAdWithProgress(Dictionary<string, object> ad, string otherParam, string countName, int count) => LogEvent("adEvent", new(ad)
    {
        ["otherParam"] = otherParam,
        [countName] = count,
        ["stageLevel"] = GameData.Instance.CurrentStageLevel,
        ["stageWinCount"] = GameData.Instance.CurrentMapWinCount,
        ["zezuLevel"] = GameData.Instance.CurrentBikeLevel,
    });
}
