/*
 * Carries a play-time notice parsed from JSON, null without text.
 */
namespace ZoSdk.Api;

public sealed class LimitNotifyEventArgs : EventArgs
{
    public ZoLimitNotifyInfo? NotifyInfo { get; set; }

    public static ZoLimitNotifyInfo? GetNotifyInfo(string? json) => JsonHelper.FromJson<ZoLimitNotifyInfo>(json);
}
