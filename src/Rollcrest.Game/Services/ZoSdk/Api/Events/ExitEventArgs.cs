/*
 * Carries the answer to an exit request from client to listeners.
 */
namespace ZoSdk.Api;

public sealed class ExitEventArgs : EventArgs
{
    public int States { get; set; }
    public bool isShow { get; set; }
}
