/*
 * Sets the contract between the SDK facade and the client behind it, which is the Java-backed one
 * or the logging dummy. Operations that return void report any outcome through an event, perhaps
 * before the call returns, so listeners must be attached first. A new event needs raising in the
 * client and relaying in the facade's constructor, or the game won't see it.
 */
namespace ZoSdk.Api;

/// <summary>What the facade needs of a client of the publisher's services.</summary>
public interface ISdkClient
{
    void SetGameUserIdForYVK(string userId, string userName);
    void Login(string channelName);
    void Logout();
    void SwitchAccount(string channelName);
    void GetVerifiedInfo();
    void SubmitRoleData(ZoSubmitUserInfo userInfo);
    void ReportAntiAddict();
    void ReportAntiAddict(ZoLimitNotifyInfo limitNotifyInfo);
    void ExitGame();
    void ShareTo(ZoShareInfo shareInfo);
    void RequestPermissions(string[] permissions);
    /// <summary>
    /// One of the few operations that answer directly, so an implementation has to know the result
    /// without waiting for a callback.
    /// </summary>
    bool HasPermissions(string[] permissions);
    void OpenSettingAuthorization();
    void KillProcess();
    /// <summary>
    /// The default null means no extra data; implementations must accept it.
    /// </summary>
    void DC(string ac_type, Dictionary<string, string>? dicExtract = null);
    string GetDcPlatform();
    string GetDcCommonInfo();
    void GDPRSetting();
    void SetPushTopics(string[] topics);
    void ShowCommunity(ZoCommunityInfo userInfo);
    void OpenStoreReview();
    void GameUpdate(bool openStore, string appUrl);
    void SaveCrashInfo(string msg, string stacktrace, string type);
    void SaveLogInfo(string msg, string stacktrace, string type);
    void SetEventForKQ(string event_key, long value, string event_info);
    void SetAdForKQ(string ad_source, string ad_type, string adStatus, float ad_ecpm, string ad_currency, string adid);
    string GetUserAttSourceForKQ();
    void SetUserRegisterAccountIDForKQ(string accountId);
    void BindAccount(string bindLoginChannelName);
    void SetDefaultLanguage(ZOLocaleLanguageCode languageCode);

    event EventHandler<AccountEventArgs>? OnLogin;
    event EventHandler<AccountEventArgs>? OnLogout;
    event EventHandler<AccountEventArgs>? OnSwitchAccount;
    event EventHandler<VerifiedEventArgs>? OnGetVarifiedInfo;
    event EventHandler<LimitNotifyEventArgs>? OnLimitNotify;
    event EventHandler<ExitEventArgs>? OnExitGame;
    event EventHandler<PermissionEventArgs>? OnRequestPermissionResult;
    event EventHandler<NotifyEventArgs>? OnNotificationResult;
    event EventHandler<ShareEventArgs>? OnShareResult;
    event EventHandler<UpdateEventArgs>? OnUpdateResult;
    /// <summary>
    /// Unlike the other events, this one and OnGetCoin ask a question: the listener's return value
    /// goes back to the SDK.
    /// </summary>
    event DataEventHandler? OnGetLevel;
    event DataEventHandler? OnGetCoin;
    event EventHandler<BindAccountEventArgs>? OnBindAccount;
}
