/*
 * Reads build, channel and device facts from two static Java classes, one for configuration and
 * one for device utilities. Most properties ask Java again on each read; the two channel names go
 * through Cached, which keeps the first non-empty answer in a static field.
 */
namespace Rollcrest.Game;

/// <summary>The build and distribution configuration, as the Java side has it.</summary>
public static partial class KpInterface
{
    public const string PublisherChannel = "qorvantis";

    /// <summary>
    /// Set it through setAdPlayStatus: a direct write here doesn't reach the Java side.
    /// </summary>
    public static bool isAdPlaying;

    static string _channelName = "";
    static string _targetChannel = "";

    public static string ChannelName => Cached(ref _channelName, "ChannelName");
    /// <summary>
    /// Setting it replaces only the copy kept here and tells Java nothing; setting "" makes the
    /// next read ask Java again.
    /// </summary>
    public static string TargetChannel { get => Cached(ref _targetChannel, "TargetChannel"); set => _targetChannel = value; }
    public static bool IsPublisherChannel => ChannelName == PublisherChannel;

    public static string AppId => Config.Call<string>("AppId");
    public static string AppKey => Config.Call<string>("AppKey");
    public static string RewardPlacementId => Config.Call<string>("RewardPlacementId");
    public static string FullScreenPlacementId => Config.Call<string>("FullScreenPlacementId");
    public static bool ConfigTestIsOpen => Config.Call<bool>("ConfigTestIsOpen");
    public static string AppVersionName => DeviceUtils.Call<string>("AppVersionName");
    public static string AppName => DeviceUtils.Call<string>("AppName");

    static JavaObject Config => Java.Class("com.game.gameConfig");
    static JavaObject DeviceUtils => Java.Class("com.utils.DeviceUtils");

    public static long AppVersionCode() => Config.Call<long>("AppVersionCode");

    public static bool IsOpenGM() => Config.Call<bool>("IsOpenGM");

    public static bool IsDebug() => Config.Call<bool>("IsDebug");

    public static string GetCountry() => DeviceUtils.Call<string>("GetCountry");

    public static void setAdPlayStatus(bool isAdPlay)
    {
        isAdPlaying = isAdPlay;
        Config.Call("setAdPlayStatus", isAdPlay);
    }

    /// <summary>
    /// The ref parameter lets one method fill either field. A null answer becomes "", which isn't
    /// taken as cached, so later reads ask again until Java gives a text.
    /// </summary>
    static string Cached(ref string text, string method) => text != "" ? text : text = Config.Call<string?>(method) ?? "";
}
