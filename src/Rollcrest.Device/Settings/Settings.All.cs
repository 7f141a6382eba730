/*
 * Declares the table that drives the settings reader: each row gives a key, its default, a
 * description and sometimes the only texts allowed. Read takes its starting values from these
 * rows, and Check refuses a key that has no row, so a new setting needs one before a file may name
 * it. The kind of the default decides what the file may hold: the false of "gm" demands true or
 * false, the "1.0.1" of "versionName" a quoted text.
 */
namespace Rollcrest.Device;

public static partial class Settings
{
    /// <summary>
    /// Names must be unique, because Read calls ToDictionary on the rows, which throws on a
    /// repeated key even when there is no file. A default that isn't a bool is cast to string, so
    /// no third kind works.
    /// </summary>
    public static readonly IReadOnlyList<Setting> All =
    [
        new("channel", "qorvantis", "The distribution channel, which picks the ad services. Only \"qorvantis\" sends data-collection records."),
        new("targetChannel", "none", "The platform key for the web API. \"none\" means built-in tables and no updates."),
        new("versionName", "1.0.1", "The app's version. Remote versions are compared with the number after its last dot."),
        new("apiUrl", "", "The base address of the web API. While it is empty nothing leaves this computer."),
        new("testApiUrl", "", "The same for the target channels \"android-test\" and \"ios-test\"."),
        new("contentUrl", "", "The base address of the festival pictures. While it is empty the built-in ones show."),
        new("privacyUrl", "", "The web page of the privacy policy. While it is empty nothing opens."),
        new("partnersUrl", "", "The web page that lists the partners. While it is empty nothing opens."),
        new("updatePublicKey", "", "The P-256 public key, in base 64, that signs updates. While it is empty none is accepted."),
        new("legacySaveKey", "", "The 16-character key of an old Save/GameData.sav."),
        new("appName", "Rollcrest", "The name in the update prompt."),
        new("gm", false, "Switches the game master's tools on."),
        new("debug", false, "Prints the engine log."),
        new("configTest", false, "Shows the test panel on the loading screen."),
        new("ads", "normal", "How the ad stand-ins behave.", "normal", "noFill", "playError", "silent"),
        new("adAppId", "rollcrest", "The app id for the publisher's ad network."),
        new("adAppKey", "", "The app key for the publisher's ad network."),
        new("rewardPlacementId", "rewarded", "The placement of rewarded videos."),
        new("fullScreenPlacementId", "interstitial", "The placement of interstitials."),
        new("fullScreenCodeId", "100000001", "The interstitial slot on the other channels."),
        new("crashAppId", "rollcrest", "The app id for the crash reporter."),
    ];
}
