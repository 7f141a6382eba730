/*
 * Carries an update download's state and progress from callback to listeners.
 */
namespace ZoSdk.Api;

public sealed class UpdateEventArgs : EventArgs
{
    public int States { get; set; }
    public int Progress { get; set; }
}
