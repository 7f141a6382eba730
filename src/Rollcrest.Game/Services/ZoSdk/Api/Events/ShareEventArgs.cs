/*
 * Carries a share attempt's state and message from callback to listeners.
 */
namespace ZoSdk.Api;

public sealed class ShareEventArgs : EventArgs
{
    public int States { get; set; }
    public string? Message { get; set; }
}
