/*
 * Builds web addresses, such as those LoadingManager downloads from, and records the local version
 * and display size on creation. The address methods go through LoggedUrl to GetAPIUrl, which picks
 * the server by channel, and each call logs its result. They are static and need no instance, but
 * LocalVersionValue stays 0 until OnCreate has run.
 */
namespace Rollcrest.Game;

/// <summary>The local version number and every address of the game's web API.</summary>
public sealed class LoadingControl : Component
{
    public const string apkFileName = "rollcrestio.apk";

    /// <summary>The number after the last point of the version name.</summary>
    public static float LocalVersionValue;

    public static int width, height;

    /// <summary>
    /// The trailing slash goes because GetAPIUrl adds its own.
    /// </summary>
    static string apiurl => App.Setting("apiUrl").TrimEnd('/');
    static string test_apiurl => App.Setting("testApiUrl").TrimEnd('/');
    public static string ActivityContentPath => App.Setting("contentUrl").TrimEnd('/') + "/res/rollcrestio/";

    protected override void OnCreate()
    {
        var version = KpInterface.AppVersionName;
        EngineLog.Info("channel:" + KpInterface.ChannelName);
        EngineLog.Info("versionCode:" + version);
        (width, height) = (Display.Width, Display.Height);
        // A version name of 1.4.27 gives 27, one without points is parsed whole, and 1.4.beta
        // gives 0.
        LocalVersionValue = float.TryParse(version.Split('.')[^1], out var number) ? number : 0;
        EngineLog.Info("ver = " + version);
        EngineLog.Info("LocalVersionValue = " + LocalVersionValue.ToText());
    }

    public static string GetAPIUrl(string path)
    {
        var channel = KpInterface.TargetChannel;
        // Escaping keeps the channel a single query value, whatever characters it holds.
        return $"{(channel is "android-test" or "ios-test" ? test_apiurl : apiurl)}/{path}?platform={Uri.EscapeDataString(channel)}";
    }

    public static string GetConfigUrl() => LoggedUrl("配置Config下载服务器", "getconfig");

    public static string GetServerPath() => LoggedUrl("配置AB下载服务器", "getnewabtest");

    public static string GetBundleUrl() => LoggedUrl("配置下载服务器", "gettablebundle");

    public static string GetAPKUrl() => LoggedUrl("配置下载服务器", "downloadapk");

    public static string GetAPKDir() => Path.Join(App.DataFolder, "apk");

    public static string GetAPKPath() => Path.Join(GetAPKDir(), apkFileName);

    static string LoggedUrl(string label, string path)
    {
        var address = GetAPIUrl(path);
        EngineLog.Info(label + address);
        return address;
    }
}
