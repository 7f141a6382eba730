/*
 * Carries the result of binding an account from client to listeners.
 */
namespace ZoSdk.Api;

public sealed class BindAccountEventArgs : EventArgs
{
    public int States { get; set; }
    public string? ErrMsg { get; set; }
    public string? ChannelUid { get; set; }
}
