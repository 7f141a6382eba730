/*
 * Forwards each operation of the facade to the client chosen when the facade was built, adding no
 * checks, logging or conversion of its own. Game code therefore stays the same whether a
 * Java-backed client or the dummy does the work. Void operations answer, if at all, through the
 * events that the constructor relays. A new operation needs a line here, a member in ISdkClient
 * and a body in each client.
 */
namespace ZoSdk.Api;

public sealed partial class SdkClient
{
    public void SetGameUserIdForYVK(string userId, string userName) => client.SetGameUserIdForYVK(userId, userName);

    public void Login(string channelName) => client.Login(channelName);

    public void Logout() => client.Logout();

    public void SwitchAccount(string channelName) => client.SwitchAccount(channelName);

    public void GetVerifiedInfo() => client.GetVerifiedInfo();

    /// <summary>
    /// The record is passed on as the same object. The Android client serializes it during the
    /// call, so changes made afterwards don't affect what was sent.
    /// </summary>
    public void SubmitRoleData(ZoSubmitUserInfo userInfo) => client.SubmitRoleData(userInfo);

    public void ReportAntiAddict() => client.ReportAntiAddict();

    public void ReportAntiAddict(ZoLimitNotifyInfo limitNotifyInfo) => client.ReportAntiAddict(limitNotifyInfo);

    /// <summary>
    /// Only passes on the request; the result arrives through OnExitGame, and this method doesn't
    /// end the process itself.
    /// </summary>
    public void ExitGame() => client.ExitGame();

    public void ShareTo(ZoShareInfo shareInfo) => client.ShareTo(shareInfo);

    public void RequestPermissions(string[] permissions) => client.RequestPermissions(permissions);

    public bool HasPermissions(string[] permissions) => client.HasPermissions(permissions);

    public void OpenSettingAuthorization() => client.OpenSettingAuthorization();

    public void KillProcess() => client.KillProcess();

    /// <summary>
    /// The default is repeated here because C# takes it from the type the caller uses, not from the
    /// interface behind it.
    /// </summary>
    public void DC(string ac_type, Dictionary<string, string>? dicExtract = null) => client.DC(ac_type, dicExtract);

    public string GetDcPlatform() => client.GetDcPlatform();

    public string GetDcCommonInfo() => client.GetDcCommonInfo();

    public void GDPRSetting() => client.GDPRSetting();

    public void SetPushTopics(string[] topics) => client.SetPushTopics(topics);

    public void ShowCommunity(ZoCommunityInfo userInfo) => client.ShowCommunity(userInfo);

    public void OpenStoreReview() => client.OpenStoreReview();

    public void GameUpdate(bool openStore, string appUrl) => client.GameUpdate(openStore, appUrl);

    public void SaveCrashInfo(string msg, string stacktrace, string type) => client.SaveCrashInfo(msg, stacktrace, type);

    /// <summary>
    /// LogService calls this for error entries and SaveCrashInfo for exceptions. A client that logs
    /// an error while handling either would trigger another upload.
    /// </summary>
    public void SaveLogInfo(string msg, string stacktrace, string type) => client.SaveLogInfo(msg, stacktrace, type);

    public void SetEventForKQ(string event_key, long value, string event_info) => client.SetEventForKQ(event_key, value, event_info);

    public void SetAdForKQ(string ad_source, string ad_type, string adStatus, float ad_ecpm, string ad_currency, string adid) =>
        client.SetAdForKQ(ad_source, ad_type, adStatus, ad_ecpm, ad_currency, adid);

    public string GetUserAttSourceForKQ() => client.GetUserAttSourceForKQ();

    public void SetUserRegisterAccountIDForKQ(string accountId) => client.SetUserRegisterAccountIDForKQ(accountId);

    public void BindAccount(string bindLoginChannelName) => client.BindAccount(bindLoginChannelName);

    public void SetDefaultLanguage(ZOLocaleLanguageCode languageCode) => client.SetDefaultLanguage(languageCode);
}
