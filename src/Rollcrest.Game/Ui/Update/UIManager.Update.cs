namespace Rollcrest.Game;

// Fetches a demanded update behind the lobby. The network, the disk and the signature are all waited for off the frame.
// A failure is only logged: the next start tries again.
public partial class UIManager
{
    public void checkUpdateGame()
    {
        // What a download cut short by a kill left beside the package.
        OwnFile.ClearSides(LoadingControl.GetAPKDir());
        var demanded = Prefs.GetFloat("forceUpdateVersion");
        var isDue = !Utility.VersionCheck(demanded);
        EngineLog.Info($"强更开关: {isDue}===>{LoadingControl.LocalVersionValue.ToText()}<<版本对比>>{demanded.ToText()}");
        if (isDue && KpInterface.TargetChannel != "none") Run(DownloadContinue(LoadingControl.GetAPKUrl(), UpdatePackage.Current));
    }

    static Routine DownloadContinue(string downloadUrl, UpdatePackage package)
    {
        EngineLog.Info("开始下载Apk:" + downloadUrl);
        if (KpInterface.checkUpdateAPK())
        {
            var check = Task.Run(package.Verify);
            yield return Wait.Until(() => check.IsCompleted);
            if (check is { IsCompletedSuccessfully: true, Result: true })
            {
                EngineLog.Info("下载完成");
                OfferUpdate();
                yield break;
            }
        }
        else if (File.Exists(package.Path)) EngineLog.Info("重新下载:0");

        var size = Web.Size(downloadUrl);
        yield return size.Completion;
        if (size.Failed) EngineLog.Info("Get Apk Size Error:" + size.Error);
        else yield return Wait.For(Download(downloadUrl, package, size.ContentLength ?? 0));
    }

    /// <summary>
    /// The package goes to a side file in pieces and takes the package's name only once it is whole and checked, so neither
    /// memory nor the disk keeps a bad one, and a kill midway leaves no part of one under the package's name.
    /// </summary>
    static Routine Download(string downloadUrl, UpdatePackage package, long countLength)
    {
        EngineLog.Info("获取服务器回应");
        var download = package with { Path = OwnFile.SideOf(package.Path) };
        var request = Web.Download(downloadUrl, download.Path, UpdatePackage.MostBytes);
        yield return request.Completion;
        if (request.Failed)
        {
            EngineLog.Info("Request Apk Error:" + request.Error);
            yield break;
        }

        EngineLog.Info("获取数据流");
        var check = Task.Run(() => request.Length >= countLength ? download.Verify() && package.Replace(download) : download.Discard());
        yield return Wait.Until(() => check.IsCompleted);
        EngineLog.Info($"fs.Length:{request.Length}");
        if (check is not { IsCompletedSuccessfully: true, Result: true }) yield break;
        Prefs.SetText("apkPath", package.Path);
        OfferUpdate();
    }

    static void OfferUpdate()
    {
        if (Director.gameState == GameState.none) Instance.OpenPopBoxInTurn(EnumPopBoxType.UpdateGame);
    }
}
