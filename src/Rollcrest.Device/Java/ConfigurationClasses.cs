/*
 * Defines the two classes from which the game reads its build configuration and facts about the
 * device. Settings are looked up at each call and not at installation. Two calls go the other way:
 * setAdPlayStatus stores its flag on the phone, and installAPK is journalled without installing
 * anything.
 */
using System.Globalization;
using System.IO.Compression;

namespace Rollcrest.Device;

/// <summary>The build's configuration, answered from the settings.</summary>
static class ConfigurationClasses
{
    public static void Install(Phone phone)
    {
        var platform = phone.World.Platform;
        Func<object?[], object?> Text(string setting) => _ => phone.Setting(setting);
        // Only the exact text "true" switches on; "True" or "1" answers false.
        Func<object?[], object?> Switch(string setting) => _ => phone.Setting(setting) == "true";

        // AppVersionCode is the last part of the version name: "1.4.27" gives 27, and "1.4.x"
        // gives 0 because the part is no number.
        platform.DefineClass("com.game.gameConfig")
            .Answers("ChannelName", Text("channel"))
            .Answers("TargetChannel", Text("targetChannel"))
            .Answers("AppId", Text("adAppId"))
            .Answers("AppKey", Text("adAppKey"))
            .Answers("RewardPlacementId", Text("rewardPlacementId"))
            .Answers("FullScreenPlacementId", Text("fullScreenPlacementId"))
            .Answers("AppVersionCode", _ => long.TryParse(phone.Setting("versionName").Split('.')[^1], out var code) ? code : 0L)
            .Answers("ConfigTestIsOpen", Switch("configTest"))
            .Answers("IsOpenGM", Switch("gm"))
            .Answers("IsDebug", Switch("debug"))
            .Does("setAdPlayStatus", arguments => phone.IsAdPlaying = (bool)arguments[0]!);

        // GetCountry takes the last part of the culture name, so "en-US" gives "US", and a name
        // without a region, such as "en", gives an empty text.
        platform.DefineClass("com.utils.DeviceUtils")
            .Answers("AppVersionName", Text("versionName"))
            .Answers("AppName", Text("appName"))
            .Answers("GetCountry", _ => CultureInfo.InstalledUICulture.Name.Split('-') is [_, .., var country] ? country : "")
            .Answers("checkApkFile", _ => HoldsWholePackage(Path.Combine(phone.World.DataFolder, "apk")))
            .Does("installAPK", arguments => phone.Journal.Write("installAPK", ("path", arguments[0])));
    }

    /// <summary>
    /// One whole archive directly in the folder is enough, and a missing folder answers false.
    /// </summary>
    static bool HoldsWholePackage(string folder) => Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(IsWholeArchive);

    /// <summary>A package is a zip archive, whose directory comes last: one that was cut short does not open.</summary>
    static bool IsWholeArchive(string path)
    {
        try
        {
            using var archive = ZipFile.OpenRead(path);
            // An archive that opens but has no entries does not count either.
            return archive.Entries.Count > 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return false;
        }
    }
}
