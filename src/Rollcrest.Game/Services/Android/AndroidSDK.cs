/*
 * Forwards each request by method name to one shared Java object, fetched on first use. The names
 * are plain texts that must match the plugin's methods, so renaming one on either side breaks the
 * call without a compile error.
 */
namespace Rollcrest.Game;

/// <summary>Calls to the game's own Java plugin, which answers later with messages to <see cref="SDKTool"/>.</summary>
public static class AndroidSDK
{
    const string pluginName = "com.tamsel.zezu.zaridarar.EngineSDK";

    /// <summary>The share of rewarded videos that goes to the plugin's first network.</summary>
    public static float showNowChannel = 0.5f;

    /// <summary>
    /// Null until the first call; jcInstance then fetches the object once and keeps it.
    /// </summary>
    static JavaObject? _jcInstance;

    static JavaObject jcInstance => _jcInstance ??= Java.Class(pluginName).Call<JavaObject>("getInstance");

    public static void rewardVideo(string adLocal)
    {
        // At a share of 0.5 a draw of 0.3 picks the first network and 0.7 the second. The
        // "second-network" channel gets the second whatever the draw.
        var first = Rng.Range(0f, 1f) <= showNowChannel && KpInterface.ChannelName != "second-network";
        jcInstance.Call(first ? "ShowRewardVideo" : "ShowSecondRewardVideo");
    }

    /// <summary>
    /// The cast hands the array over as one argument, where a params list could otherwise spread it
    /// into three. The time becomes text because the array holds only strings.
    /// </summary>
    public static void saveTime(int longTime, string title, string content) =>
        jcInstance.Call("saveTime", (object)new[] { $"{longTime}", title, content });

    public static void SaveImage(byte[] imageData) => jcInstance.Call("SaveImage", imageData);

    public static void isOpenNotification() => jcInstance.Call("isOpenNotification");

    public static void registerPush() => jcInstance.Call("registerPush");

    public static void openNotification() => jcInstance.Call("openNotification");

    public static void showInterstitial() => jcInstance.Call("showInterstitial");

    public static void showBanner() => jcInstance.Call("showBanner");

    public static void hideBanner() => jcInstance.Call("hideBanner");

    public static void displayBanner() => jcInstance.Call("displayBanner");

    public static void TrackingSetEvent(string eventName) => jcInstance.Call("TrackingSetEvent", eventName);

    public static void getCountry() => jcInstance.Call("GetCountry");

    public static void CopyTextToClipboard(string text) => jcInstance.Call("CopyTextToClipboard", text);
}
