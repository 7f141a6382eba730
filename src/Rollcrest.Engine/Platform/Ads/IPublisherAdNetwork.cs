/*
 * Puts two ad slots of the same interface behind one initialisation.
 */
namespace Rollcrest.Engine;

public interface IPublisherAdNetwork
{
    IAdSlot Rewarded { get; }
    IAdSlot Interstitial { get; }

    void Initialise(string appId, string appKey, bool useMediation);
}
