/*
 * Holds the single facade and ties it to one client for its lifetime. The first read of Instance
 * builds the client through the factory; the constructor then starts log uploads and subscribes to
 * the client's events. Each callback thus goes from the client to the facade and on to the game's
 * listeners.
 */
namespace ZoSdk.Api;

/// <summary>The game's one doorway to the publisher's services. It re-raises its client's events as its own.</summary>
public sealed partial class SdkClient
{
    static SdkClient? instance;

    readonly ISdkClient client;

    SdkClient(ISdkClient client)
    {
        // Must come before CrashReport: from then on a logged error calls back into this object
        // and uses the client.
        this.client = client;
        LogService.CrashReport(this);
        // These lambdas look up the facade's listeners when the event fires, so later subscribers
        // are included, and they pass the facade as sender in place of the client.
        client.OnLogin += (_, args) => OnLogin?.Invoke(this, args);
        client.OnLogout += (_, args) => OnLogout?.Invoke(this, args);
        client.OnSwitchAccount += (_, args) => OnSwitchAccount?.Invoke(this, args);
        client.OnGetVarifiedInfo += (_, args) => OnGetVarifiedInfo?.Invoke(this, args);
        client.OnLimitNotify += (_, args) => OnLimitNotify?.Invoke(this, args);
        client.OnExitGame += (_, args) => OnExitGame?.Invoke(this, args);
        client.OnRequestPermissionResult += (_, args) => OnRequestPermissionResult?.Invoke(this, args);
        client.OnNotificationResult += (_, args) => OnNotificationResult?.Invoke(this, args);
        client.OnShareResult += (_, args) => OnShareResult?.Invoke(this, args);
        client.OnUpdateResult += (_, args) => OnUpdateResult?.Invoke(this, args);
        // Here the lambda's value matters: it returns the listener's answer to the client, or null
        // when nobody listens.
        client.OnGetLevel += (_, args) => OnGetLevel?.Invoke(this, args);
        client.OnGetCoin += (_, args) => OnGetCoin?.Invoke(this, args);
        client.OnBindAccount += (_, args) => OnBindAccount?.Invoke(this, args);
    }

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

    /// <summary>
    /// The factory's Override is read just once, on first use, so it has to be set before anything
    /// touches this property.
    /// </summary>
    public static SdkClient Instance => instance ??= new(SdkClientFactory.BuildSdkClient());
}
