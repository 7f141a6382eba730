/*
 * Offers a rewarded and an interstitial slot that share the phone's one video player, so they
 * cannot play at once.
 */
namespace Rollcrest.Device;

sealed class PublisherAdNetwork(Phone phone) : IPublisherAdNetwork
{
    public IAdSlot Rewarded { get; } = new AdSlot(phone, rewarded: true);
    public IAdSlot Interstitial { get; } = new AdSlot(phone, rewarded: false);

    public void Initialise(string appId, string appKey, bool useMediation) =>
        phone.Journal.Write("adNetworkStart", ("appId", appId), ("useMediation", useMediation));
}
