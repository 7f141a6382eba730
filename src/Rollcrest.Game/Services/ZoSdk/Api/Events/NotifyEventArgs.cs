/*
 * Carries a notification's text unchanged from the SDK callback to listeners.
 */
namespace ZoSdk.Api;

public sealed class NotifyEventArgs : EventArgs
{
    public string? Message { get; set; }
}
