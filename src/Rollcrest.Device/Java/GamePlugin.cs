/*
 * Defines the plugin class that the game calls, and sends results back as the texts "true" and
 * "false" to one receiver. Reward videos go through the phone's one video player, the latest push
 * is kept on the phone, and pictures are saved in the Gallery folder. Several other calls are only
 * journalled.
 */
namespace Rollcrest.Device;

/// <summary>The game's own plugin: videos on the other channels, the local push and the gallery.</summary>
sealed class GamePlugin(Phone phone)
{
    const string Receiver = "SDKTool";

    static readonly string[] OnlyRecorded =
        ["registerPush", "openNotification", "showInterstitial", "showBanner", "hideBanner", "displayBanner", "GetCountry"];

    public void Install()
    {
        var plugin = phone.World.Platform.DefineClass("com.tamsel.zezu.zaridarar.EngineSDK");
        // The class answers as its own instance, so the methods defined below are found on what
        // getInstance returns.
        plugin.Answers("getInstance", _ => plugin)
            .Does("ShowRewardVideo", _ => ShowVideo("first"))
            .Does("ShowSecondRewardVideo", _ => ShowVideo("second"))
            .Does("saveTime", arguments => SchedulePush((string[])arguments[0]!))
            .Does("SaveImage", arguments => Export((byte[])arguments[0]!))
            .Does("isOpenNotification", _ => Send("IsOpenNotification", false))
            .Does("TrackingSetEvent", arguments => phone.Journal.Write("TrackingSetEvent", ("eventName", arguments[0])))
            .Does("CopyTextToClipboard", _ => phone.Journal.Write("CopyTextToClipboard"));
        foreach (var method in OnlyRecorded) plugin.Does(method, _ => phone.Journal.Write(method));
    }

    void Send(string method, bool answer) => phone.World.Platform.SendMessage(Receiver, method, answer ? "true" : "false");

    /// <summary>A video answers once: as soon as it has earned its reward, or else when it is closed unwatched.</summary>
    void ShowVideoOnce()
    {
        // Both callbacks capture this flag, so each video has its own. When the video runs out,
        // whenEarned sends "true" and sets it, and the later close sends nothing; a close before
        // the end finds it unset and sends "false".
        var answered = false;
        var playing = phone.Video.TryPlay(rewarded: true, started: null,
            whenClosed: watched =>
            {
                if (!answered) Send("CallbackAd", watched);
            },
            whenEarned: () =>
            {
                answered = true;
                phone.World.Platform.SendMessageEvenWhilePaused(Receiver, "CallbackAd", "true");
            });
        // A refused video runs neither callback, so the answer must come from here, for example
        // under NoFill or while another video is open.
        if (!playing) Send("CallbackAd", false);
    }

    void ShowVideo(string network)
    {
        phone.Journal.Write("rewardVideo", ("network", network));
        // The request is already journalled, but no CallbackAd follows.
        if (phone.Ads == AdBehaviour.Silent) return;
        ShowVideoOnce();
    }

    void SchedulePush(string[] push)
    {
        phone.Journal.Write("push", ("seconds", push[0]), ("title", push[1]), ("content", push[2]));
        // Write has just added this entry at the end, so nothing may be journalled between the two
        // lines. A new push replaces the one before.
        phone.ScheduledPush = phone.Journal.Entries[^1];
    }

    void Export(byte[] png)
    {
        var folder = OwnFile.Folder(Path.Combine(phone.World.DataFolder, "Gallery")).FullName;
        var stem = $"Rollcrest-{phone.World.Clock.GetLocalNow():yyyy-MM-dd-HH-mm-ss}";
        var name = $"{stem}.png";
        // A second picture within the same second gets "-2" after the stem and a third gets "-3",
        // so no earlier file is overwritten.
        for (var copy = 2; File.Exists(Path.Combine(folder, name)); copy++) name = $"{stem}-{copy}.png";
        OwnFile.WriteAll(Path.Combine(folder, name), png);
        phone.Journal.Write("gallery", ("file", name));
    }
}
