/*
 * Starts the ad network on the publisher's channel and holds what the loading, playing and
 * reporting code shares: the instance, the placement ids and the session ids. OnCreate makes the
 * ids, then OnFirstFrame initialises the network, attaches the listeners and starts the two load
 * timers. On other channels it stops before that, and only the record building is of use.
 */
namespace Rollcrest.Game;

/// <summary>The client of the publisher's ad network, and the builder of data-collection records on every channel.</summary>
public sealed partial class VendrelSDK : Component
{
    public static VendrelSDK Instance = null!;

    static string rewardPlacementId = "", interstitialPlacementId = "";

    string ad_session_uniq = "", adVideo_session_id = "", adInterstital_session_id = "";

    static IPublisherAdNetwork Network => Platform.Current.PublisherAds;

    protected override void OnCreate()
    {
        // The first component stays the Instance; a later one leaves it in place.
        if (!Instance.Exists()) Instance = this;
        (ad_session_uniq, adVideo_session_id, adInterstital_session_id) = (NewRunId(), NewRunId(), NewRunId());
        Instance.Node.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame()
    {
        if (!KpInterface.IsPublisherChannel) return;
        EngineLog.Info("Starting the publisher's ad network.");
        Network.Initialise(KpInterface.AppId, KpInterface.AppKey, useMediation: true);
        ListenToInterstitials();
        ListenToRewardedVideos();
        (interstitialPlacementId, rewardPlacementId) = (KpInterface.FullScreenPlacementId, KpInterface.RewardPlacementId);
        // Started last, because the loads need the placement ids set just above.
        Instance.Every(0, RewardedLoadPeriod, Instance.loadVideo, nameof(loadVideo));
        Instance.Every(FirstInterstitialLoad, InterstitialLoadPeriod, Instance.loadInterstitialAd, nameof(loadInterstitialAd));
    }

    protected override void OnFrame()
    {
        if (EventManager.Instance.Exists()) EventManager.Instance.ADEvent.Raise(isReadyValue);
    }

    protected override void OnPause(bool paused)
    {
        // Runs on pausing and on resuming alike, so neither flag blocks a load after an app
        // switch.
        isShowing = isShowingInter = false;
        EngineLog.Info($"Paused: {paused}");
    }

    /// <summary>
    /// Whole Unix seconds followed by the device id: 1000.6 seconds on device "abc" gives
    /// "1001abc". Two ids made within the same second can be equal.
    /// </summary>
    static string NewRunId() => $"{(long)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds)}{DeviceInfo.Current.UniqueId}";

    static void LogCallback(string callback, string placementId, object? detail = null) => EngineLog.Info($"{callback} {placementId} {detail}");
}
