/*
 * Joins the game to the Java SDK in both directions. The constructor makes the Java client and
 * hands it this object as its callback, so Java calls arrive in Invoke with a method name and
 * loose arguments. Invoke turns the arguments into typed event data and raises the matching event
 * through Raise, or fetches an answer through Ask. Listeners run inside the callback, on whatever
 * thread delivers it.
 */
using ZoSdk.Api;

namespace ZoSdk.Android;

/// <summary>Turns operations into calls of the publisher's Java SDK, and its callbacks into events.</summary>
public sealed partial class SdkClient : JavaProxy, ISdkClient
{
    readonly JavaObject androidSdkClient;

    /// <summary>
    /// The base constructor names the Java interface to implement and runs first, so the proxy is
    /// set up before it is passed on. A callback during Java.New finds no listeners yet.
    /// </summary>
    public SdkClient() : base("com.qorvantis.zoi.common.SdkCallback") =>
        androidSdkClient = Java.New("com.qorvantis.zoi.common.SdkClient", Java.CurrentActivity, this);

    public event EventHandler<AccountEventArgs>? OnLogin;
    public event EventHandler<AccountEventArgs>? OnLogout;
    public event EventHandler<AccountEventArgs>? OnSwitchAccount;
    public event EventHandler<VerifiedEventArgs>? OnGetVarifiedInfo;
    public event EventHandler<LimitNotifyEventArgs>? OnLimitNotify;
    public event EventHandler<ExitEventArgs>? OnExitGame;
    public event EventHandler<PermissionEventArgs>? OnRequestPermissionResult;
    public event EventHandler<NotifyEventArgs>? OnNotificationResult;
    public event EventHandler<ShareEventArgs>? OnShareResult;
    public event EventHandler<UpdateEventArgs>? OnUpdateResult;
    public event DataEventHandler? OnGetLevel;
    public event DataEventHandler? OnGetCoin;
    public event EventHandler<BindAccountEventArgs>? OnBindAccount;

    public override object? Invoke(string methodName, object?[] args)
    {
        // Unboxing needs the exact type: an argument that arrives as a long or as null throws here
        // instead of being converted.
        int Int(int index) => (int)args[index]!;
        bool Flag(int index) => (bool)args[index]!;
        string? Text(int index) => (string?)args[index];
        // The third argument is the user as JSON; null or empty text gives a null UserInfo.
        AccountEventArgs Account() => new() { States = Int(0), ErrMsg = Text(1), UserInfo = AccountEventArgs.GetZoUserInfo(Text(2)) };

        // The cases are the Java method names, and some differ from the event they raise:
        // onDownloadResult raises OnUpdateResult, and onVerifiedResult raises OnGetVarifiedInfo.
        // Argument positions follow the Java signatures, so a new case must keep their order.
        // Unknown names fall to the base class.
        return methodName switch
        {
            "onLogin" => Raise(OnLogin, Account()),
            "onLogout" => Raise(OnLogout, new() { States = Int(0) }),
            "onBindAccount" => Raise(OnBindAccount, new() { States = Int(0), ErrMsg = Text(1), ChannelUid = Text(2) }),
            "onSwitchAccount" => Raise(OnSwitchAccount, Account()),
            "onLimitNotify" => Raise(OnLimitNotify, new() { NotifyInfo = LimitNotifyEventArgs.GetNotifyInfo(Text(0)) }),
            "onVerifiedResult" => Raise(OnGetVarifiedInfo, new() { Varified = Flag(0), Adult = Int(1), Age = Int(2) }),
            "onExit" => Raise(OnExitGame, new() { States = Int(0), isShow = Flag(1) }),
            "onRequestPermissionResult" => Raise(OnRequestPermissionResult, new() { States = Int(0), Granted = Text(1) }),
            "onShareResult" => Raise(OnShareResult, new() { States = Int(0), Message = Text(1) }),
            "onNotificationResult" => Raise(OnNotificationResult, new() { Message = Text(0) }),
            "onDownloadResult" => Raise(OnUpdateResult, new() { States = Int(0), Progress = Int(1) }),
            "onGetLevel" => AskLevel(),
            "onGetCoin" => Ask(OnGetCoin),
            _ => base.Invoke(methodName, args),
        };
    }

    /// <summary>
    /// Returns null so that a notification fits as an arm of the switch, beside the requests that
    /// give a value.
    /// </summary>
    object? Raise<T>(EventHandler<T>? listeners, T args)
    {
        listeners?.Invoke(this, args);
        return null;
    }

    /// <summary>
    /// No listener, a null answer and an empty answer all become null, so Java gets either a
    /// non-empty text or null. "20" passes unchanged.
    /// </summary>
    string? Ask(DataEventHandler? listeners) => listeners?.Invoke(this, EventArgs.Empty) is { Length: > 0 } answer ? answer : null;

    string? AskLevel()
    {
        var level = Ask(OnGetLevel);
        EngineLog.Info($"onGetLevel  Android log = {level}");
        return level;
    }
}
