/*
 * Receives what comes of IFullScreenAdClient.Load: an error, or the ad to show.
 */
namespace Rollcrest.Engine;

public interface IFullScreenLoadListener
{
    void OnError(int code, string message);

    void OnAdLoaded(IFullScreenAd ad);

    void OnAdCached();
}
