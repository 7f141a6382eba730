/*
 * Loads and plays the full-screen ads of the publisher's network. A repeating timer calls
 * loadInterstitialAd, the network answers through the events wired in ListenToInterstitials, and
 * showInterstitialAd plays whatever is loaded. The handlers share three flags (loaded, on screen,
 * last request answered) that together decide whether a new request may go out. Each step is also
 * reported through SDKEvent, and SDKTool is told when to stop or restart its interval clock and
 * when a wait for an ad is over.
 */
namespace Rollcrest.Game;

public sealed partial class VendrelSDK
{
    /// <summary>
    /// In seconds: the first request goes out at 15, and the timer then tries again at 20, 25 and
    /// so on.
    /// </summary>
    const float FirstInterstitialLoad = 15, InterstitialLoadPeriod = 5;

    bool isInterstitialReadyValue;
    bool isShowingInter;
    bool isLoadInterstitalEnd = true;

    /// <summary>
    /// Asks the network itself, whereas isInterstitialReadyValue only follows the callbacks and can
    /// lag behind it.
    /// </summary>
    public bool isFullScreenAdReady() => Network.Interstitial.IsReady(interstitialPlacementId);

    public void loadInterstitialAd()
    {
        EngineLog.Info("loadInterstitialAd");
        // The timer calls this whatever the state, so a request goes out only if no ad is loaded,
        // none is on screen and the last request has been answered.
        if (isInterstitialReadyValue || isShowingInter || !isLoadInterstitalEnd) return;
        // Set before the request, so that further ticks return early until a loaded or failed
        // callback sets it back.
        isLoadInterstitalEnd = false;
        SDKEvent("ad_request", InterstitialType);
        Network.Interstitial.Load(interstitialPlacementId);
    }

    public void showInterstitialAd()
    {
        if (!isFullScreenAdReady())
        {
            // The flag may still be true from an earlier load. Left so, it would make the
            // loadInterstitialAd call below return without a request.
            isInterstitialReadyValue = false;
            SDKTool.EndInterstitialWait();
            SDKEvent("sdk_is_adready", InterstitialType, isReady: false);
            loadInterstitialAd();
            return;
        }

        SDKTool.Instance.StopIntervalClock();
        // With the switch at 1 a message comes first and the ad plays InterstitialLeadIn seconds
        // later. The play status is then set by InterstitialAdShow, once the ad has started.
        if (GameConfig.instance.InterstitialAnimSwitch == 1) Run(ShowLoadingAnimation());
        else
        {
            KpInterface.setAdPlayStatus(true);
            Network.Interstitial.Play(interstitialPlacementId);
        }
        SDKEvent("sdk_is_adready", InterstitialType, isReady: true);
    }

    Routine ShowLoadingAnimation()
    {
        SDKTool.Instance.ShowLoadingAdMessage();
        yield return Wait.Seconds(SDKTool.InterstitialLeadIn);
        // Stopped a second time because the clock may have been started again during the wait.
        SDKTool.Instance.StopIntervalClock();
        Network.Interstitial.Play(interstitialPlacementId);
    }

    void ListenToInterstitials()
    {
        var slot = Network.Interstitial;
        // Handlers that yield are iterators: calling one runs none of its body, so they must go
        // through Run. The others are attached directly.
        slot.Loaded += id => Run(InterstitialAdLoad(id));
        slot.LoadFailed += OnInterstitialLoadFailed;
        slot.PlayStarted += InterstitialAdShow;
        slot.PlayEnded += OnInterstitialEnded;
        slot.Clicked += OnInterstitialClicked;
        slot.Closed += (id, _) => Run(InterstitialAdClose(id));
        slot.PlayFailed += OnInterstitialPlayFailed;
    }

    Routine InterstitialAdLoad(string placementId)
    {
        LogCallback("Interstitial loaded", placementId);
        yield return Wait.NextFrame;
        SDKTool.EndInterstitialWait();
        isInterstitialReadyValue = isLoadInterstitalEnd = true;
        SDKEvent("ad_load_end", InterstitialType);
    }

    /// <summary>
    /// Marks the request as answered with no ad loaded, so the next timer tick may ask again.
    /// </summary>
    void OnInterstitialLoadFailed(string placementId, AdError error)
    {
        LogCallback("Interstitial failed to load", placementId, error);
        SDKTool.EndInterstitialWait();
        (isInterstitialReadyValue, isLoadInterstitalEnd) = (false, true);
        SDKEvent("sdk_load_error", InterstitialType, $"{error.Code}", error.Message);
    }

    void InterstitialAdShow(string placementId)
    {
        LogCallback("Interstitial started", placementId);
        KpInterface.setAdPlayStatus(true);
        ReportPlay(InterstitialType, "play", placementId);
        (isShowingInter, isInterstitialReadyValue) = (true, false);
        // Each play gets a new id. It must be made before the events below, because SDKEvent and
        // InterstitialAdShowEvent both copy it into their records.
        adInterstital_session_id = NewRunId();
        SDKEvent("sdk_play_start", InterstitialType);
        SDKTool.Instance.DestroyMessage();

        var lobby = UIManager.Instance;
        // Replaces dicInterstitialData with a fresh record, which is sent now as the start and
        // again by InterstitialAdClose as the end.
        InterstitialAdShowEvent(lobby.interstitalEventName, lobby.sub_scene);
        DcAdCallBackEvent(dicInterstitialData, "AdStartPlay");
        FEventSDK.LogADCompletedEvent(lobby.interstitalEventName == "摩托车升级" ? "upgrade_InterstitialAds" : "result_InterstitialAds");
    }

    void OnInterstitialEnded(string placementId)
    {
        LogCallback("Interstitial ended", placementId);
        ReportPlay(InterstitialType, "play_finish", placementId);
        SDKEvent("sdk_play_end", InterstitialType, placementId);
    }

    void OnInterstitialClicked(string placementId)
    {
        LogCallback("Interstitial clicked", placementId);
        SDKEvent("sdk_click", InterstitialType, placementId);
    }

    Routine InterstitialAdClose(string placementId)
    {
        LogCallback("Interstitial closed", placementId);
        KpInterface.setAdPlayStatus(false);
        yield return Wait.NextFrame;
        SDKEvent("callback", InterstitialType);
        DcAdCallBackEvent(dicInterstitialData, "AdEndPlay");
        // By the time this fires isShowingInter has been cleared below, so the guard no longer
        // holds the load back.
        After(InterstitialLoadPeriod, loadInterstitialAd);
        GameData.Instance.interstitalShowTimes++;
        SDKTool.EndInterstitialWait();
        isShowingInter = false;
        GameData.Instance.setInterstitalShowTimes();
        // The clock was stopped before the play. One that already runs again is left alone, so
        // that its count isn't reset.
        if (!SDKTool.Instance.IsIntervalClockRunning) SDKTool.Instance.RestartIntervalClock();
    }

    void OnInterstitialPlayFailed(string placementId, AdError error)
    {
        LogCallback("Interstitial failed to play", placementId, error);
        KpInterface.setAdPlayStatus(false);
        ReportPlay(InterstitialType, "play_fail", placementId);
        isInterstitialReadyValue = isShowingInter = false;
        SDKTool.Instance.DestroyMessage();
        SDKTool.EndInterstitialWait();
        SDKEvent("sdk_play_error", InterstitialType, "0000", "InterstitialAdFailedToShow");
    }
}
