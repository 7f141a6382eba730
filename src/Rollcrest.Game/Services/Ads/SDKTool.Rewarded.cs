namespace Rollcrest.Game;

public sealed partial class SDKTool
{
    const float AnswerDelay = 0.2f, FailureTextSeconds = 1;

    /// <summary>As the Java plugin last reported.</summary>
    public bool IsRewardedVideoAvailable = true;

    public bool isPlayedVideo;
    public Node? LoadingAdMessageManageObj;

    Action<bool>? adCallback;

    /// <summary>When the pending video was asked for, if the suit activity's countdown was running.</summary>
    long? timeDifference;

    /// <summary>When a reward came while its video still covered the game, if the suit activity's countdown was running.</summary>
    long? rewardedWhileCoveredAt;

    long rewardedAtFrame = -1;

    /// <summary>Asks for a rewarded video. An earlier request that is still unanswered never gets its answer.</summary>
    public void rewardVideo(string adLocal, Action<bool>? ac)
    {
        Data.AccuLookADTimes++;
        timeDifference = Data.isSAEDCountdown ? Utility.GetNowTime() : null;
        adCallback = ac;

        if (ac is not null && Data.ADSwitch) GrantWithoutVideo();
        else if (KpInterface.IsPublisherChannel) VendrelSDK.Instance.showVideo();
        else
        {
            ShowLoadingAdMessage();
            AndroidSDK.rewardVideo(adLocal);
        }
    }

    /// <summary>
    /// Where every route's result arrives, as "true" or "false". Only the first answer to a request counts. A reward is
    /// paid and saved the moment it is earned, which may be while the video's last page still covers the game and no
    /// frame runs: a game closed or killed on that page has it already.
    /// </summary>
    public void CallbackAd(string str)
    {
        LoadingAdMessageManage.isShowVideoCallBack = true;
        // The rest of a burst of answers belongs to the request just answered, not to one its callback made.
        if (adCallback is null || HasTimer(nameof(CallBackFail)) || rewardedAtFrame == Time.Frame) return;
        if (str == "true") CallBackSuccess();
        else if (str == "false") After(AnswerDelay, CallBackFail);
    }

    public void ResetPlayedVideo() => isPlayedVideo = false;

    public void ShowLoadingAdMessage(string? message = null)
    {
        DestroyMessage();
        LoadingAdMessageManageObj = SpawnOverLobby("Message/LoadingAdMessageManage");
    }

    public void DestroyMessage()
    {
        LoadingAdMessageManageObj?.Destroy();
        LoadingAdMessageManageObj = null;
    }

    /// <summary>Shows the message box, by default saying that no video is ready, and fails the pending request.</summary>
    public void ShowMessage(string? message = null)
    {
        var box = SpawnOverLobby("Message/MessageManage");
        if (message is not null) box.Get<MessageManage>().SetMessage(message);
        Answer(ref adCallback, false);
    }

    void GrantWithoutVideo()
    {
        Answer(ref adCallback, true);
        Data.isLookVideo = 1;
        Data.AccuLookADCompletedTimes++;
        EventManager.Instance.LookAD.Raise();
        Data.SaveAfterThisFrame();
    }

    void CallBackSuccess()
    {
        rewardedAtFrame = Time.Frame;
        // The callback may take another offer, which starts a new record.
        var (view, rewardNum) = (VendrelSDK.Instance.dicVideoData, VendrelSDK.Instance.rewardNum);
        DestroyMessage();
        Data.AccuLookADCompletedTimes++;
        EventManager.Instance.LookAD.Raise();
        UIManager.Instance.OnWatchAdComplete();
        GiveBackSuitActivityTime();
        Answer(ref adCallback, true);
        Data.isLookVideo = 1;
        // Whatever the video earned was paid for, so it must not wait for the next save, nor for a frame to make one.
        Data.SaveBetweenFramesOrAfterThisFrame();
        EngineLog.Info("广告播放成功---->");
        ReportReward(view, rewardNum != "0");
    }

    void CallBackFail()
    {
        var view = VendrelSDK.Instance.dicVideoData;
        if (LoadingAdMessageManageObj.Exists())
        {
            LoadingAdMessageManageObj["MessageText"].Label().Term = "errorTip3";
            LoadingAdMessageManageObj.GuardLateTaps(FailureTextSeconds);
            LoadingAdMessageManageObj.Destroy(FailureTextSeconds);
        }
        Answer(ref adCallback, false);
        EngineLog.Info("广告播放失败---->");
        ReportReward(view, granted: false);
    }

    /// <summary>
    /// The time spent in a video does not count against the suit offer. A reward earned while the video's last page still
    /// shows is given back its time up to then, and the rest when the game comes back.
    /// </summary>
    void GiveBackSuitActivityTime()
    {
        if (!Data.isSAEDCountdown || timeDifference is not { } askedAt) return;
        var now = Utility.GetNowTime();
        Data.SuiActivityEDate += (int)(now - askedAt);
        Prefs.SetInt(nameof(Data.SuiActivityEDate), Data.SuiActivityEDate);
        rewardedWhileCoveredAt = World.Current.IsPaused ? now : null;
    }

    void GiveBackTimeOnRewardPage()
    {
        if (rewardedWhileCoveredAt is not { } rewardedAt) return;
        rewardedWhileCoveredAt = null;
        if (!Data.isSAEDCountdown) return;
        Data.SuiActivityEDate += (int)(Utility.GetNowTime() - rewardedAt);
        Prefs.SetInt(nameof(Data.SuiActivityEDate), Data.SuiActivityEDate);
    }

    static void ReportReward(DcRecord view, bool granted) =>
        VendrelSDK.Instance.DcAdCallBackEvent(view.Put(("get_reward", granted ? "1" : "0")), "AdRewardGet");

    /// <summary>Clears the slot before calling, so that a request made inside the callback stays pending.</summary>
    static void Answer(ref Action<bool>? pending, bool result) => Interlocked.Exchange(ref pending, null)?.Invoke(result);

    static Node SpawnOverLobby(string path) => Assets.Template(path)!.Spawn(UIManager.Instance.Node);
}
