/*
 * Loads and plays rewarded videos and tells SDKTool, through CallbackAd, whether the player earned
 * the reward. A repeating timer keeps asking loadVideo for a video, showVideo plays it, and the
 * events wired in ListenToRewardedVideos move the shared flags on. The outcome can arrive at the
 * video's end, at its close or at a failed play, and isRewardDelivered keeps the close from
 * reporting a reward twice.
 */
namespace Rollcrest.Game;

public sealed partial class VendrelSDK
{
    /// <summary>
    /// Both in seconds: the timer's period between load attempts, and the wait before a failure is
    /// handled.
    /// </summary>
    const float RewardedLoadPeriod = 2, FailureDelay = 0.2f;

    /// <summary>A rewarded video is loaded and can be played.</summary>
    public bool isReadyValue;

    bool isShowing;
    bool isLoadVideoEnd = true;

    /// <summary>The video on screen has already earned its reward, so its close has nothing more to tell.</summary>
    bool isRewardDelivered;

    public bool isRewardAdReady() => Network.Rewarded.IsReady(rewardPlacementId);

    public void loadVideo()
    {
        EngineLog.Info($"{DeviceInfo.Current.Network != Reachability.None} {isReadyValue}  {isShowing}   {isLoadVideoEnd}");
        // Lets a request out only if no video is loaded, none is playing and the last request has
        // been answered.
        if (isReadyValue || isShowing || !isLoadVideoEnd) return;
        isLoadVideoEnd = false;
        SDKEvent("ad_request", RewardedType);
        Network.Rewarded.Load(rewardPlacementId);
        EngineLog.Info("加载视频!");
    }

    public void showVideo()
    {
        if (isRewardAdReady())
        {
            KpInterface.setAdPlayStatus(true);
            Network.Rewarded.Play(rewardPlacementId);
            return;
        }
        // Cleared first, since a stale true would make loadVideo return without asking for a new
        // video.
        isReadyValue = false;
        SDKTool.Instance.ShowMessage();
        loadVideo();
    }

    void ListenToRewardedVideos()
    {
        var slot = Network.Rewarded;
        slot.Loaded += id => Run(rewardedVideoAdLoaded(id));
        slot.LoadFailed += (id, error) => Run(rewardedVideoAdLoadFail(id, error));
        slot.PlayStarted += OnVideoStarted;
        slot.PlayEnded += OnVideoEnded;
        slot.Clicked += id => SDKEvent("sdk_click", RewardedType, id);
        slot.Closed += (id, rewarded) => Run(rewardVideoClose(id, rewarded));
        slot.PlayFailed += (id, error) => Run(rewardedVideoAdPlayFail(id, error));
    }

    /// <summary>
    /// The ready flag is asked of the network a frame after the callback, not taken as true because
    /// a load succeeded.
    /// </summary>
    Routine rewardedVideoAdLoaded(string placementId)
    {
        LogCallback("Video loaded", placementId);
        yield return Wait.NextFrame;
        (isLoadVideoEnd, isReadyValue) = (true, isRewardAdReady());
        SDKEvent("ad_load_end", RewardedType);
    }

    /// <summary>
    /// A failed load doesn't prove that nothing can be played, so the ready flag again comes from
    /// the network. Marking the request as answered lets the timer try again.
    /// </summary>
    Routine rewardedVideoAdLoadFail(string placementId, AdError error)
    {
        LogCallback("Video failed to load", placementId, error);
        yield return Wait.Seconds(FailureDelay);
        (isLoadVideoEnd, isReadyValue) = (true, isRewardAdReady());
        ReportVideoError(error);
    }

    /// <summary>
    /// Clears isRewardDelivered, so that a reward from the previous video can't silence the close
    /// of this one.
    /// </summary>
    void OnVideoStarted(string placementId)
    {
        LogCallback("Video started", placementId);
        KpInterface.setAdPlayStatus(true);
        (isShowing, isReadyValue, isRewardDelivered) = (true, false, false);
        dicVideoData["ad_type"] = RewardedType;
        ReportPlay("video", "play", placementId);
        SDKEvent("sdk_play_start", RewardedType);
        DcAdCallBackEvent(dicVideoData, "AdStartPlay");
    }

    /// <summary>Comes while the video's last page still covers the game: the reward is the player's from here on.</summary>
    void OnVideoEnded(string placementId)
    {
        LogCallback("Video ended", placementId);
        SDKEvent("sdk_play_end", RewardedType, placementId);
        ReportPlay("video", "play_finish", placementId);
        SDKEvent("callback", RewardedType);
        isRewardDelivered = true;
        SDKTool.Instance.CallbackAd("true");
    }

    Routine rewardVideoClose(string placementId, bool rewarded)
    {
        LogCallback("Video closed", placementId, rewarded);
        KpInterface.setAdPlayStatus(false);
        yield return Wait.NextFrame;
        isShowing = false;
        // A rewarded close reports ad_result 1 with error_code 0, an unrewarded one 0 with 2. Put
        // writes into dicVideoData itself.
        DcAdCallBackEvent(dicVideoData.Put(("ad_result", rewarded ? "1" : "0"), ("error_code", rewarded ? "0" : "2")), "AdEndPlay");
        // If the video ended first, "true" has already been sent and nothing follows here. If it
        // was closed with no end event, this is the one report, "true" or "false" as the network
        // says.
        if (!isRewardDelivered) SDKTool.Instance.CallbackAd(rewarded ? "true" : "false");
        isRewardDelivered = false;
        // Must come after isShowing is cleared, or the guard in loadVideo would refuse the
        // request.
        loadVideo();
    }

    Routine rewardedVideoAdPlayFail(string placementId, AdError error)
    {
        LogCallback("Video failed to play", placementId, error);
        KpInterface.setAdPlayStatus(false);
        ReportPlay("video", "play_fail", placementId);
        isReadyValue = isShowing = false;
        yield return Wait.Seconds(FailureDelay);
        isShowing = false;
        // No reward is given for a failed play, but the caller still gets an answer, after the 0.2
        // second delay.
        SDKTool.Instance.CallbackAd("false");
        ReportVideoError(error);
    }

    void ReportVideoError(AdError error) => SDKEvent("ad_error", RewardedType, msg: $"code:{error.Code}msg: {error.Message}");
}
