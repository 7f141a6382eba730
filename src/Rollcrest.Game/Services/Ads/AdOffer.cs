namespace Rollcrest.Game;

/// <summary>A reward offered for a video, named as the publisher's data collection knows it.</summary>
/// <param name="Placement">The name under which the ad router is asked for the video.</param>
public sealed record AdOffer(string Placement, string MainScene, string SubScene, string RewardType, string RewardName, string RewardNum = "1")
{
    /// <summary>Reports that the offer is on screen.</summary>
    public void Expose() => VendrelSDK.Instance.AdButtonExpose(MainScene, SubScene, RewardType, RewardName, RewardNum);

    /// <summary>Reports the click and asks for the video; <paramref name="answer"/> hears whether it earned the reward.</summary>
    public void Play(Action<bool> answer)
    {
        VendrelSDK.Instance.AdButtonClick(MainScene, SubScene, RewardType, RewardName, RewardNum);
        SDKTool.Instance.rewardVideo(Placement, answer);
    }

    /// <summary>Plays with the placement's click and completed events. A reward that is no longer wanted when it arrives is dropped.</summary>
    public void PlayFor(Action rewarded, Func<bool>? stillWanted = null)
    {
        FEventSDK.LogADEvent(Placement);
        Play(earned =>
        {
            if (!earned || stillWanted?.Invoke() == false) return;
            rewarded();
            FEventSDK.LogADCompletedEvent(Placement);
        });
    }

    /// <summary>Plays between the analytics events of an ad of that type: its click, then completed or interrupted.</summary>
    public void Play(string adType, string otherParam, Action rewarded, Action? failed = null)
    {
        FEventSDK.LogADEvent(adType, otherParam);
        Play(earned =>
        {
            if (earned) FEventSDK.LogADCompletedEvent(adType, otherParam);
            else FEventSDK.LogADInterruptedEvent(adType, otherParam);
            (earned ? rewarded : failed)?.Invoke();
        });
    }
}
