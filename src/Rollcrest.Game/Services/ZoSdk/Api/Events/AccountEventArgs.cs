/*
 * Carries an account callback's result; null or empty JSON gives no user.
 */
namespace ZoSdk.Api;

public sealed class AccountEventArgs : EventArgs
{
    public int States { get; set; }
    public string? ErrMsg { get; set; }
    public ZoUserInfo? UserInfo { get; set; }

    public static ZoUserInfo? GetZoUserInfo(string? json) => JsonHelper.FromJson<ZoUserInfo>(json);
}
