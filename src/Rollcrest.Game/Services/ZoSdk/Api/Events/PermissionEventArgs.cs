/*
 * Carries a permission request's state and text from callback to listeners.
 */
namespace ZoSdk.Api;

public sealed class PermissionEventArgs : EventArgs
{
    public int States { get; set; }
    public string? Granted { get; set; }
}
