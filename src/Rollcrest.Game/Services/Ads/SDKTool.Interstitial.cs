/*
 * Loads, shows and replaces the interstitial ad, and counts the seconds since the last one.
 * LoadFullScreenVideoAd asks the client for an ad, and its listener stores the result in
 * fullScreenVideoAd. showInterstitial covers the screen for a moment, shows that ad and restarts
 * the interval clock; on the publisher's channel it hands over to VendrelSDK instead. Only one ad
 * is held at a time, so it must be cleared before the next is loaded, as ReplaceFullScreenAd does.
 */
namespace Rollcrest.Game;

public sealed partial class SDKTool
{
    /// <summary>Seconds for which the loading overlay shows before an interstitial.</summary>
    internal const float InterstitialLeadIn = 1;

    const int StaleCheckPeriod = 300, StaleAfterSeconds = 3000, LoadRetryDelay = 5;

    IFullScreenAd? fullScreenVideoAd;
    long loadFullScreenTime;
    int isShowInterstitialTimes;

    internal bool IsIntervalClockRunning => HasTimer(nameof(timer));

    IFullScreenAdClient AdClient => field ??= Platform.Current.NewFullScreenAdClient();

    /// <summary>However it goes, the attempt ends by setting <see cref="UIManager.isInterstitialComplete"/>.</summary>
    public void showInterstitial()
    {
        if (KpInterface.IsPublisherChannel) VendrelSDK.Instance.showInterstitialAd();
        else if (fullScreenVideoAd is null) GiveUpInterstitial();
        else Run(ShowLoadingAnimation());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            StartIntervalClock();
            GiveBackTimeOnRewardPage();
            return;
        }
        // Leaving the game clears the interval, so it counts only unbroken time in the foreground.
        Data.interstitalPlayInterval = 0;
        StopIntervalClock();
    }

    internal static void EndInterstitialWait() => UIManager.Instance.isInterstitialComplete = true;

    internal void StopIntervalClock() => CancelTimer(nameof(timer));

    internal void RestartIntervalClock()
    {
        Data.interstitalPlayInterval = 0;
        StopIntervalClock();
        StartIntervalClock();
    }

    void StartIntervalClock()
    {
        // A resume can find the clock already running; a second timer would count each second
        // twice.
        if (!IsIntervalClockRunning) Every(1, 1, timer);
    }

    static void timer() => Data.interstitalPlayInterval++;

    static void GiveUpInterstitial()
    {
        EngineLog.Error("请先加载广告");
        EndInterstitialWait();
    }

    Routine ShowLoadingAnimation()
    {
        ShowLoadingAdMessage();
        yield return Wait.Seconds(InterstitialLeadIn);
        DestroyMessage();

        // The check for a stale ad may have dropped it in the meantime.
        if (fullScreenVideoAd is null)
        {
            GiveUpInterstitial();
            yield break;
        }
        fullScreenVideoAd.Show();
        RestartIntervalClock();
    }

    void LoadFullScreenVideoAd()
    {
        if (fullScreenVideoAd is not null)
        {
            EngineLog.Error("插屏广告已经加载");
            return;
        }
        // Taken when the ad is requested, not when it arrives, so the age includes the loading
        // time.
        loadFullScreenTime = Utility.GetNowTime();
        AdClient.Load(new(App.Setting("fullScreenCodeId"), SupportsDeepLink: true, 1080, 1920, Horizontal: true), new InterstitialLoadListener(this));
    }

    void LoadFullScreenAdDetection()
    {
        // An ad is stale 3000 seconds, or 50 minutes, after its request.
        if (fullScreenVideoAd is not null && Utility.GetNowTime() - loadFullScreenTime >= StaleAfterSeconds) ReplaceFullScreenAd();
    }

    void ReplaceFullScreenAd()
    {
        fullScreenVideoAd = null;
        LoadFullScreenVideoAd();
    }

    void InterstitialAdClosedEvent()
    {
        isShowInterstitialTimes++;
        var (race, config) = (GameManager.instance, GameConfig.instance);
        // Players with more than newToOldPlayCount plays get the old-user limits. With a limit of
        // 5 and a count of 2, at 6 plays the first closed ad changes only the ad counter, and the
        // second sets both counters to 0.
        var (limit, count) = Data.GetPlayTimes() > config.newToOldPlayCount
            ? (config.oldUserPlayLimit, config.oldUserPlayCount)
            : (config.newUserPlayLimit, config.newUserPlayCount);
        if (race.CurrentPlayTimes >= limit && count == isShowInterstitialTimes) race.CurrentPlayTimes = isShowInterstitialTimes = 0;
    }
}
