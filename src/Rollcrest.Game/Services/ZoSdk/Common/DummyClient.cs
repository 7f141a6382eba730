/*
 * Plays the publisher's SDK without Java, so that code using the facade can run off the device.
 * Operations log through Debuger, imported statically as Log, and show nothing unless
 * Debuger.Enable is on. Those with an outcome then raise their event with fixed data before
 * returning, so listeners must be attached before the call. SignedIn supplies the sample user and
 * LogUpload the shared form of the two upload methods.
 */
using ZoSdk.Api;
using static ZoSdk.Api.Debuger;

namespace ZoSdk.Common;

/// <summary>A client without a Java side: it logs what it is given and answers at once with success.</summary>
public sealed class DummyClient : ISdkClient
{
    /// <summary>
    /// The States value that this client puts in its successful answers.
    /// </summary>
    const int Success = 1;

    public event EventHandler<AccountEventArgs>? OnLogin;
    public event EventHandler<AccountEventArgs>? OnLogout;
    public event EventHandler<AccountEventArgs>? OnSwitchAccount;
    public event EventHandler<VerifiedEventArgs>? OnGetVarifiedInfo;
    /// <summary>
    /// The empty accessors satisfy the interface but keep no listener, since this client doesn't
    /// raise the event. The same holds for the other events declared this way.
    /// </summary>
    public event EventHandler<LimitNotifyEventArgs>? OnLimitNotify { add { } remove { } }
    public event EventHandler<ExitEventArgs>? OnExitGame;
    public event EventHandler<PermissionEventArgs>? OnRequestPermissionResult;
    public event EventHandler<NotifyEventArgs>? OnNotificationResult { add { } remove { } }
    public event EventHandler<ShareEventArgs>? OnShareResult;
    public event EventHandler<UpdateEventArgs>? OnUpdateResult;
    public event DataEventHandler? OnGetLevel { add { } remove { } }
    public event DataEventHandler? OnGetCoin { add { } remove { } }
    public event EventHandler<BindAccountEventArgs>? OnBindAccount { add { } remove { } }

    public void SetGameUserIdForYVK(string userId, string userName) =>
        Log($"Dummy SetGameUserIdForYVK  userId ：{userId}    userName : {userName}");

    public void Login(string channelName)
    {
        Log($"Dummy login  channelName = {channelName}");
        // Runs the listeners inside Login, so the caller's next statement comes after them. With a
        // real SDK the answer may come later, so code shouldn't rely on this order.
        OnLogin?.Invoke(this, SignedIn());
    }

    public void Logout()
    {
        Log("Dummy login  Dummy logout ");
        OnLogout?.Invoke(this, new() { States = Success });
    }

    public void SwitchAccount(string channelName)
    {
        Log($"Dummy SwitchAccount  channelName ：{channelName}");
        OnSwitchAccount?.Invoke(this, SignedIn());
    }

    public void GetVerifiedInfo()
    {
        Log("Dummy getVerifiedInfo ");
        // Fixed sample values: a verified user aged 20, with Adult set to 1.
        OnGetVarifiedInfo?.Invoke(this, new() { Adult = 1, Varified = true, Age = 20 });
    }

    /// <summary>
    /// The JSON is built even while logging is off, because the argument is evaluated before
    /// Debuger checks its switch.
    /// </summary>
    public void SubmitRoleData(ZoSubmitUserInfo userInfo) => Log($"Dummy submitRoleData  userInfo ：{JsonHelper.ToJson(userInfo)}");

    public void ReportAntiAddict() => Log("Dummy GameUpdate  ReportAntiAddict ");

    /// <summary>
    /// Drops the notice and logs the same line as the overload without one.
    /// </summary>
    public void ReportAntiAddict(ZoLimitNotifyInfo limitNotifyInfo) => ReportAntiAddict();

    public void ExitGame()
    {
        Log("Dummy exitGame  ");
        // Leaves isShow at its default, false.
        OnExitGame?.Invoke(this, new() { States = Success });
    }

    public void ShareTo(ZoShareInfo shareInfo)
    {
        Log("Dummy ShareTo  ");
        OnShareResult?.Invoke(this, new() { States = Success });
    }

    public void RequestPermissions(string[] permissions)
    {
        Log($"Dummy requestPermissions  permissions ： {permissions.Length}");
        // Granted stays null, and only the number of permissions is logged. Nothing is remembered,
        // so HasPermissions still answers false afterwards.
        OnRequestPermissionResult?.Invoke(this, new() { States = Success });
    }

    public bool HasPermissions(string[] permissions)
    {
        Log($"Dummy hasRequestPermissions   permissions = {permissions.Length}");
        // A constant false sends callers down their asking path: the demo screen then calls
        // RequestPermissions rather than opening the settings.
        return false;
    }

    public void OpenSettingAuthorization() => Log("Dummy GameUpdate  openSettingAuthorization ");

    public void KillProcess() => Log("Dummy KillProcess ");

    public void DC(string ac_type, Dictionary<string, string>? dicExtract = null)
    {
        Log("打点功能因为schema校验等原因 目前暂时只支持log输出，以下为游戏的打点信息 ");
        Log($"Dummy DC   ac_type = {ac_type}");
        // A null dictionary is replaced by an empty one, so the log shows {} for it.
        Log($"Dummy DC   extra = {JsonHelper.ToJson(dicExtract ?? [])}");
    }

    /// <summary>
    /// Returns a fixed name at once, so callers get a usable text without a platform behind them.
    /// </summary>
    public string GetDcPlatform()
    {
        Log("Dummy GetDcPlatform   ");
        return "Dummy";
    }

    public string GetDcCommonInfo() => "";

    public void GDPRSetting() => Log("Dummy GDPR");

    /// <summary>
    /// Accepts the topics without logging them; the next two operations are equally silent.
    /// </summary>
    public void SetPushTopics(string[] topics) { }

    public void ShowCommunity(ZoCommunityInfo userInfo) { }

    public void OpenStoreReview() { }

    public void GameUpdate(bool openStore, string appUrl)
    {
        Log($"Dummy GameUpdate  {openStore}   {appUrl}");
        // One event is raised straight away with a fixed progress value; nothing is downloaded and
        // no store is opened.
        OnUpdateResult?.Invoke(this, new() { States = Success, Progress = 200 });
    }

    /// <summary>
    /// Reached through LogService when the engine log records an exception; it writes the report to
    /// the log instead of uploading it.
    /// </summary>
    public void SaveCrashInfo(string msg, string stacktrace, string type) => LogUpload("saveCrashInfo", msg, stacktrace, type);

    public void SaveLogInfo(string msg, string stacktrace, string type) => LogUpload("saveLogInfo", msg, stacktrace, type);

    public void SetEventForKQ(string event_key, long value, string event_info) => Log("Dummy GameUpdate  SetEventForKQ ");

    public void SetAdForKQ(string ad_source, string ad_type, string adStatus, float ad_ecpm, string ad_currency, string adid) =>
        Log("Dummy GameUpdate  SetAdForKQ ");

    public string GetUserAttSourceForKQ()
    {
        Log("Dummy GetUserAttSourceForKQ");
        return "Demmy type";
    }

    public void SetUserRegisterAccountIDForKQ(string accountId) => Log("Dummy SetUserRegisterAccountIDForKQ");

    /// <summary>
    /// Only logs. OnBindAccount isn't raised, so code waiting for a binding result gets none from
    /// this client.
    /// </summary>
    public void BindAccount(string bindLoginChannelName) => Log("Dummy GameUpdate  BindAccount ");

    public void SetDefaultLanguage(ZOLocaleLanguageCode languageCode) => Log($"Dummy SetDefaultLanguage {languageCode}");

    /// <summary>
    /// Builds new objects for each call, so a listener that changes the user doesn't affect the
    /// next login or account switch.
    /// </summary>
    static AccountEventArgs SignedIn() => new()
    {
        States = Success,
        UserInfo = new() { channelUserName = "test", channelToken = "708192", headimgurl = "png", zoiToken = "708192" },
    };

    /// <summary>
    /// Uses Log, not LogError: LogService picks up error entries, so logging these lines as errors
    /// would lead back into SaveLogInfo and repeat without end.
    /// </summary>
    static void LogUpload(string upload, string msg, string stacktrace, string type)
    {
        Log($"Dummy {upload} msg = {msg}");
        Log($"Dummy {upload} stacktrace = {stacktrace}");
        Log($"Dummy {upload} type = {type}");
    }
}
