/*
 * Gives game code short calls for its analytics events and turns each into a name with a property
 * dictionary. The helpers all end in the LogEvent overload that takes a dictionary, so a service
 * attached there would receive every one of them. That method and the user-property methods have
 * empty bodies, so a call has no effect beyond building its arguments.
 */
namespace Rollcrest.Game;

/// <summary>The one analytics entry. Values are texts, ints, bools or times.</summary>
public static partial class FEventSDK
{
    /// <summary>Where an analytics service would be attached, as at the user-property hooks below. None is.</summary>
    public static void LogEvent(string eventName, Dictionary<string, object> property) { }

    public static void LogUserInfo(string property, object value) { }

    public static void LogUserInfo(Dictionary<string, object> property) { }

    public static void LogAddUserInfo(string key, int value) { }

    /// <summary>
    /// Passes an empty dictionary, not null, so the overload it calls can rely on having one.
    /// </summary>
    public static void LogEvent(string eventName) => LogEvent(eventName, []);

    public static void LogEvent(string eventName, string key, object value) => LogEvent(eventName, new() { [key] = value });

    public static void LogClickEvent(string btnName) => LogEvent("clickEvent", "btnName", btnName);

    public static void LogUpgradeEvent(string upgradeType, int upgradeLevel) =>
        LogEvent("upgradeEvent", new() { ["upgradeType"] = upgradeType, ["upgradeLevel"] = upgradeLevel });

    public static void LogLoadAdViewEvent(string adType) => LogEvent("loadAdView", Ad(adType, "click"));

    public static void LogADViewEvent(string pageType) => LogEvent("adViewEvent", new() { ["pageType"] = pageType, ["adState"] = "view" });

    /// <summary>
    /// Clicks, completions and interruptions share the event name "adEvent" and differ only in
    /// adState.
    /// </summary>
    public static void LogADEvent(string adType) => LogEvent("adEvent", Ad(adType, "click"));

    public static void LogADCompletedEvent(string adType) => LogEvent("adEvent", Ad(adType, "completed"));

    public static void LogADInterruptedEvent(string adType) => LogEvent("adEvent", Ad(adType, "interrupted"));

    /// <summary>
    /// Needs a new dictionary because the initialiser adds otherParam to a copy of the entries from
    /// Ad.
    /// </summary>
    public static void LogADInterruptedEvent(string adType, string otherParam) =>
        LogEvent("adEvent", new(Ad(adType, "interrupted")) { ["otherParam"] = otherParam });

    /// <summary>
    /// The value becomes text, and null becomes an empty text: "level" and 7 give ["level", "7"].
    /// </summary>
    public static string[] GenerateStringArray(string key, object value) => [key, $"{value}"];

    static Dictionary<string, object> Ad(string adType, string adState) => new() { ["adType"] = adType, ["adState"] = adState };
}
