/*
 * Sends each operation to the Java client object by method name. Plain values go as they are,
 * records and the extra data of DC become JSON text, and string arrays are first copied into Java
 * arrays. Most calls return nothing, and the outcome of those such as login or sharing comes back
 * later through Invoke in the class's other half. The Java method names are plain strings, so the
 * compiler can't notice a mismatch.
 */
using ZoSdk.Api;

namespace ZoSdk.Android;

public sealed partial class SdkClient
{
    public void SetGameUserIdForYVK(string userId, string userName) => androidSdkClient.Call("setGameUserIdForYVK", userId, userName);

    public void Login(string channelName) => androidSdkClient.Call("login", channelName);

    public void Logout() => androidSdkClient.Call("logout");

    public void SwitchAccount(string channelName) => androidSdkClient.Call("switchAccount", channelName);

    public void GetVerifiedInfo() => androidSdkClient.Call("getVerifiedInfo");

    /// <summary>
    /// ToJson writes the public fields under their C# names, so renaming a field of the record
    /// changes the key that Java receives.
    /// </summary>
    public void SubmitRoleData(ZoSubmitUserInfo userInfo) => androidSdkClient.Call("submitRoleData", JsonHelper.ToJson(userInfo));

    /// <summary>
    /// Both overloads call the same Java method name; the presence of the JSON argument tells them
    /// apart.
    /// </summary>
    public void ReportAntiAddict() => androidSdkClient.Call("reportAntiAddictExecute");

    public void ReportAntiAddict(ZoLimitNotifyInfo limitNotifyInfo) =>
        androidSdkClient.Call("reportAntiAddictExecute", JsonHelper.ToJson(limitNotifyInfo));

    public void ExitGame() => androidSdkClient.Call("exit");

    public void ShareTo(ZoShareInfo shareInfo) => androidSdkClient.Call("share", JsonHelper.ToJson(shareInfo));

    public void RequestPermissions(string[] permissions) => androidSdkClient.Call("requestPermissions", javaArrayFromCS(permissions));

    /// <summary>
    /// Answers within the call, whereas RequestPermissions reports through an event.
    /// </summary>
    public bool HasPermissions(string[] permissions) => androidSdkClient.Call<bool>("hasPermissions", javaArrayFromCS(permissions));

    public void OpenSettingAuthorization() => androidSdkClient.Call("openAppPermissionSetting");

    public void KillProcess() => androidSdkClient.Call("killProcess");

    /// <summary>
    /// Both values are logged before the call, so the log shows the attempt even if the Java call
    /// throws.
    /// </summary>
    public void DC(string ac_type, Dictionary<string, string>? dicExtract = null)
    {
        // A null dictionary and one without entries are treated alike and skip the serializer. One
        // entry, level with 3, becomes {"level":"3"}.
        var extra = dicExtract is { Count: > 0 } ? JsonHelper.ToJson(dicExtract) : "";
        EngineLog.Info($"DC  Android ac_type = {ac_type}");
        EngineLog.Info($"DC  Android extra = {extra}");
        androidSdkClient.Call("dc", ac_type, extra);
    }

    public string GetDcPlatform() => androidSdkClient.Call<string>("getDcPlatform");

    public string GetDcCommonInfo() => androidSdkClient.Call<string>("getDcCommonInfo");

    public void GDPRSetting() => androidSdkClient.Call("gdprSetting");

    public void SetPushTopics(string[] topics) => androidSdkClient.Call("setPushTopics", javaArrayFromCS(topics));

    public void ShowCommunity(ZoCommunityInfo userInfo) => androidSdkClient.Call("showCommunity", JsonHelper.ToJson(userInfo));

    public void OpenStoreReview() => androidSdkClient.Call("openStoreReview");

    public void GameUpdate(bool openStore, string appUrl) => androidSdkClient.Call("gameUpdate", openStore, appUrl);

    public void SaveCrashInfo(string msg, string stacktrace, string type) =>
        androidSdkClient.Call("saveCrashInfo", msg, stacktrace, type);

    public void SaveLogInfo(string msg, string stacktrace, string type) => androidSdkClient.Call("saveLogInfo", msg, stacktrace, type);

    public void SetEventForKQ(string event_key, long value, string event_info) =>
        androidSdkClient.Call("setEventForKQ", event_key, value, event_info);

    public void SetAdForKQ(string ad_source, string ad_type, string adStatus, float ad_ecpm, string ad_currency, string adid) =>
        androidSdkClient.Call("setAdForKQ", ad_source, ad_type, adStatus, ad_ecpm, ad_currency, adid);

    public string GetUserAttSourceForKQ() => androidSdkClient.Call<string>("getUAForKQ");

    public void SetUserRegisterAccountIDForKQ(string accountId) => androidSdkClient.Call("setRegForKQ", accountId);

    public void BindAccount(string bindLoginChannelName) => androidSdkClient.Call("bindAccount", bindLoginChannelName);

    /// <summary>
    /// Sends the enum member's name, such as "zh_hans", so the member names are part of the
    /// contract with Java and can't be renamed freely.
    /// </summary>
    public void SetDefaultLanguage(ZOLocaleLanguageCode languageCode) =>
        androidSdkClient.Call("setDefaultLanguage", languageCode.ToString());

    /// <summary>
    /// Builds a Java String[] through reflection: newInstance makes an array of the given element
    /// class and length, and set fills it slot by slot. For ["weather", "country"] it creates
    /// length 2 and sets indexes 0 and 1. An empty array gives a Java array of length 0; a null one
    /// throws when its length is read.
    /// </summary>
    static object javaArrayFromCS(string[] values)
    {
        var arrays = Java.Class("java.lang.reflect.Array");
        // The element class makes this a String[] rather than an Object[], which a Java method
        // declared with String[] wouldn't accept.
        var array = arrays.Call<object>("newInstance", Java.Class("java.lang.String"), values.Length);
        for (var i = 0; i < values.Length; i++) arrays.Call("set", array, i, values[i]);
        return array;
    }
}
