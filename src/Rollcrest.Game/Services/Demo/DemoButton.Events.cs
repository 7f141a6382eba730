/*
 * Subscribes the demo screen to the facade's events and writes what they carry to the engine log.
 * LogEveryEvent attaches the handlers, sending login and account-switch events through LogAccount
 * and play-time notices through LogLimit. The coin and level handlers differ from the rest: they
 * return an answer to the SDK.
 */
using ZoSdk.Api;

namespace Rollcrest.Game;

public sealed partial class DemoButton
{
    const string Mask = "***";

    /// <summary>
    /// Needs sdkClient to be set. The lambdas aren't kept, so they can't be detached, and a second
    /// call would add another set.
    /// </summary>
    void LogEveryEvent()
    {
        sdkClient.OnLogin += (_, e) => LogAccount(e, "OnLogin States: ", "OnLogin UserInfo: ");
        sdkClient.OnLogout += (_, e) => EngineLog.Info($"OnLogout {e.States}");
        sdkClient.OnSwitchAccount += (_, e) => LogAccount(e, "OnSwitchAccount States: ", "OnSwitchAccount: ");
        sdkClient.OnBindAccount += (_, e) => EngineLog.Info($"OnBindAccount States: {e.States}");
        sdkClient.OnLimitNotify += (_, e) => LogLimit(e.NotifyInfo);
        sdkClient.OnGetVarifiedInfo += (_, e) => EngineLog.Info($"OnGetVarifiedInfo  isVarified:{e.Varified} Adult:{e.Adult}  Age:{e.Age}");
        sdkClient.OnExitGame += (_, e) => EngineLog.Info($"OnExitGame  {e.States}");
        sdkClient.OnRequestPermissionResult += (_, e) => EngineLog.Info($"onRequestPermissionResult  {e.States}");
        sdkClient.OnNotificationResult += (_, e) => EngineLog.Info($"OnNotificationResult  {e.Message}");
        sdkClient.OnShareResult += (_, e) => EngineLog.Info($"OnShareResult  {e.States}");
        sdkClient.OnUpdateResult += (_, e) => EngineLog.Info($"OnUpdateResult  {e.States}  {e.Progress}");
        sdkClient.OnBindAccount += (_, e) => EngineLog.Info($"OnBindAccount  {e.States}channelUid = {e.ChannelUid} => errorMsg = {e.ErrMsg}");
        // The returned text travels back through the facade to the client's Ask method, which
        // hands it to Java.
        sdkClient.OnGetCoin += (_, _) => "100";
        sdkClient.OnGetLevel += (_, _) => "20";
    }

    static void LogAccount(AccountEventArgs account, string statesHeading, string userHeading)
    {
        EngineLog.Info(statesHeading + account.States);
        // The states are logged even when the callback brought no user.
        if (account.UserInfo is not { } user) return;
        // A fresh record is built because other listeners receive the same UserInfo object;
        // masking that one in place would take the tokens away from them.
        var masked = new ZoUserInfo { channelUserName = user.channelUserName, headimgurl = user.headimgurl, channelToken = Mask, zoiToken = Mask };
        EngineLog.Info(userHeading + JsonHelper.ToJson(masked));
    }

    static void LogLimit(ZoLimitNotifyInfo? notice)
    {
        if (notice is null) return;
        EngineLog.Info($"onLimitNotify info: {notice.message}");
        EngineLog.Info($"onLimitNotify: {JsonHelper.ToJson(notice)}");
    }
}
