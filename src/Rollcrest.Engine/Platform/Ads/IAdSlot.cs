namespace Rollcrest.Engine;

/// <summary>One kind of ad of the publisher's network. Every event names the placement and arrives on a later frame.</summary>
public interface IAdSlot
{
    event Action<string> Loaded;
    event Action<string, AdError> LoadFailed;
    event Action<string> PlayStarted;
    event Action<string> Clicked;
    /// <summary>The video has played to its end and earned its reward, while it still covers the game: raised even while paused.</summary>
    event Action<string> PlayEnded;
    event Action<string, AdError> PlayFailed;

    /// <summary>The flag tells whether the video was watched to its end.</summary>
    event Action<string, bool> Closed;

    void Load(string placementId);

    bool IsReady(string placementId);

    void Play(string placementId);
}
