namespace Rollcrest.Engine;

/// <summary>The network that serves interstitials outside the publisher's channel.</summary>
public interface IFullScreenAdClient
{
    void Load(FullScreenAdRequest request, IFullScreenLoadListener listener);
}
