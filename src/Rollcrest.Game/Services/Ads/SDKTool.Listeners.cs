/*
 * Handles the ad client's callbacks. The load listener stores an ad that arrives and gives it a
 * show listener, which on closing fetches the next ad and ends the game's wait.
 */
namespace Rollcrest.Game;

public sealed partial class SDKTool
{
    sealed class InterstitialLoadListener(SDKTool sdkTool) : IFullScreenLoadListener
    {
        public void OnError(int code, string message)
        {
            // Each failure schedules another attempt 5 seconds later, with no limit on their
            // number.
            sdkTool.After(LoadRetryDelay, sdkTool.LoadFullScreenVideoAd, nameof(LoadFullScreenVideoAd));
            EngineLog.Error($"OnFullScreenError: {message}");
        }

        public void OnAdLoaded(IFullScreenAd ad)
        {
            EngineLog.Info("OnFullScreenAdLoad");
            // Attached before the ad is stored, so an ad that can be shown already has its
            // listener.
            ad.Listener = new InterstitialShowListener(sdkTool);
            sdkTool.fullScreenVideoAd = ad;
        }

        public void OnAdCached() => EngineLog.Info("OnAdCached");
    }

    sealed class InterstitialShowListener(SDKTool sdkTool) : IFullScreenShowListener
    {
        public void OnAdShow() => Log("show");

        public void OnAdClicked() => Log("bar click");

        public void OnVideoComplete() => Log("complete");

        public void OnAdSkipped() => Log("OnAdSkipped");

        public void OnVideoError()
        {
            Log("OnVideoError");
            // A video that fails must end the wait too, or whatever waits on
            // isInterstitialComplete would be held up.
            EndInterstitialWait();
        }

        public void OnAdClose()
        {
            sdkTool.ReplaceFullScreenAd();
            CallbackInterstitialAd("true");
            EndInterstitialWait();
            Log("close");
        }

        static void Log(string step) => EngineLog.Info($"fullScreenVideoAd {step}");
    }
}
