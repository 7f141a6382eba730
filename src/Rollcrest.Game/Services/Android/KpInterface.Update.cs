/*
 * Looks for the downloaded APK on disk before asking Java to check or install it; without the file
 * neither Java call is made.
 */
namespace Rollcrest.Game;

public static partial class KpInterface
{
    /// <summary>Whether a downloaded update package is there and complete.</summary>
    public static bool checkUpdateAPK()
    {
        if (!File.Exists(LoadingControl.GetAPKPath())) return false;
        EngineLog.Info("checkUpdateAPK apk");
        // No path is passed here, unlike in installAPK.
        return DeviceUtils.Call<bool>("checkApkFile");
    }

    public static void installAPK()
    {
        if (!File.Exists(LoadingControl.GetAPKPath())) return;
        EngineLog.Info("install apk");
        DeviceUtils.Call("installAPK", LoadingControl.GetAPKPath());
    }
}
