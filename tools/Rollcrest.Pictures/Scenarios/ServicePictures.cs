/*
 * Photographs what a player sees around a rewarded video, from running to finished, refused or
 * silent, and then the SDK demo, each method starting its own game and timing its pictures by
 * waits.
 */
using Rollcrest.Device;

namespace Rollcrest.Pictures;

sealed class ServicePictures : Scenario
{
    public void Video()
    {
        var game = Launch(Profile.PastTutorial);
        SDKTool.Instance.rewardVideo("key", _ => { });
        game.Wait(1.2f);
        Shot("video-running");
        game.Wait(2);
        Shot("video-finished");
        game.CloseVideo();
        // Set only once the first video is closed, so that the same request now meets a phone
        // without an ad.
        game.Phone.Ads = AdBehaviour.NoFill;
        SDKTool.Instance.rewardVideo("key", _ => { });
        game.Wait(0.5f);
        Shot("video-unavailable");
    }

    public void SilentPlugin()
    {
        var game = Launch(Profile.PastTutorial with { Settings = """{ "channel": "some-store", "ads": "silent" }""" });
        SDKTool.Instance.rewardVideo("key", _ => { });
        game.Wait(1);
        Shot("video-loading");
        // Comes to 10.6 seconds since the request, 1 + 9.6.
        game.Wait(9.6f);
        Shot("video-timed-out");
    }

    public void SdkDemo()
    {
        var game = Start(Profile.NewPlayer, "SdkDemo");
        game.Tap("channel");
        game.Type("guest");
        game.Tap("Log in");
        game.Tap("Permissions");
        game.Wait(0.5f);
        Shot("sdk-demo");
    }
}
