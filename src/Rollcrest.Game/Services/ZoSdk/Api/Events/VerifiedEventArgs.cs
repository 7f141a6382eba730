/*
 * Carries identity verification results, with the adult mark as a number.
 */
namespace ZoSdk.Api;

public sealed class VerifiedEventArgs : EventArgs
{
    public bool Varified { get; set; }
    public int Adult { get; set; }
    public int Age { get; set; }
}
