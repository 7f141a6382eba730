namespace Rollcrest.Game;

public sealed partial class LoadingManager
{
    public static string CachePath => Path.Join(App.DataFolder, "ABData", "tablebundle");

    Routine LoadAssetBundle(string path)
    {
        EngineLog.Info("LoadAssetBundle path" + path);
        var request = Web.Get(path, TableBundle.MostBytes);

        // The group request before it leaves the shared value full, which would stand the bar at half way for the
        // whole download: each download starts the bar afresh.
        progressValue = 0;
        while (!request.IsDone)
        {
            // The first half of the bar follows the download, so that a slow connection is seen to move.
            FollowDownload(request);
            yield return Wait.NextFrame;
        }
        if (request.Failed)
        {
            LogFailure(request, "bundle文件", path);
            RetryAsGroupA();
            yield break;
        }
        EngineLog.Info("bundle文件加载 .." + path);
        FollowDownload(request);
        yield return Wait.NextFrame;

        CancelTimer(nameof(LoadCacheData));
        CreateAssetBundleData(request.Bytes);
        if (!Prefs.Has(nameof(abTest))) FEventSDK.LogUserInfo("Loading", abTest);
        Prefs.SetText(nameof(abTest), abTest);
    }

    void FollowDownload(WebRequest request)
    {
        // Once the scene load has the bar, a late download no longer draws on it.
        if (isLoadScene) return;
        AdvanceProgress(request.Progress);
        DrawBar(progressValue / 2, " %");
    }

    void RetryAsGroupA()
    {
        var parts = WithLanguage(abTest).Split('-');
        abTest = parts[0] + "-a";
        if (parts[1] == "a") LoadCacheData();
        else Run(LoadAssetBundle(LoadingControl.GetBundleUrl()));
    }

    /// <summary>Takes the bundle, and caches it on trial, when it opens, passes the gate and has not failed a trial before.</summary>
    bool CreateAssetBundleData(byte[] bytes)
    {
        if (TableBundle.Open(bytes) is not { MinimumVersion: { } minimum } bundle || !Utility.VersionCheck(minimum) || !BundleTrial.MayTake(bytes))
        {
            LoadCacheData();
            return false;
        }
        BundleTrial.Cache(bytes);
        HandOver(bundle, bytes);
        Run(LoadScene());
        return true;
    }

    static void HandOver(TableBundle bundle, byte[] bytes)
    {
        GameData.AssetBundleData = bundle;
        BundleTrial.HandOver(bytes);
    }

    void LoadCacheData()
    {
        if (File.Exists(CachePath))
        {
            EngineLog.Info("加载本地缓存");
            if (GetStreamBytes(CachePath) is { } cached && BundleTrial.FromCache(cached) is { } bytes && TableBundle.Open(bytes) is { } bundle)
            {
                HandOver(bundle, bytes);
            }
        }
        Run(LoadScene());
    }

    /// <summary>What a cache write cut short by a kill left beside the cache.</summary>
    static void ClearStaleCache() => OwnFile.ClearSides(Path.GetDirectoryName(CachePath)!);

    static byte[]? GetStreamBytes(string path)
    {
        try
        {
            return OutsideFile.Read(path, TableBundle.MostBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
