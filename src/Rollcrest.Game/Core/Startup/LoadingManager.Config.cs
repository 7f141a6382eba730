using System.Text.Json;

namespace Rollcrest.Game;

public sealed partial class LoadingManager
{
    const float FallbackSeconds = 5;
    const int MostReplyBytes = 64 << 10;

    /// <summary>"en-b" is four; a few more let the server grow its names without letting it fill the save.</summary>
    const int LongestGroup = 16;

    /// <summary>The test group: a language code, a dash and a letter.</summary>
    string abTest = "";

    sealed record ConfigureVersion(int arraignedVersion, int forceUpdateVersion);

    // Each failure below merely ends its routine: the fallback timer starts the game.
    Routine LoadArraignedConfig()
    {
        if (KpInterface.ConfigTestIsOpen) Node.Find("GMUI")?.Active = true;
        After(FallbackSeconds, LoadCacheData);
        var address = LoadingControl.GetConfigUrl();
        var request = Web.Get(address, MostReplyBytes);
        yield return request.Completion;

        EngineLog.Info("加载提审以及强制更新配置：" + address);
        if (request.Failed) EngineLog.Error($"{request.IsHttpError}..Json文件加载异常..{request.IsNetworkError}");
        else if (ReadVersions(request.Text.Trim()) is { } versions) ChooseTables(versions);
    }

    static ConfigureVersion? ReadVersions(string reply)
    {
        EngineLog.Info("=====" + reply);
        try
        {
            return JsonSerializer.Deserialize<ConfigureVersion>(reply);
        }
        catch (JsonException error)
        {
            EngineLog.Error("..Json文件加载异常.." + error.Message);
            return null;
        }
    }

    void ChooseTables(ConfigureVersion versions)
    {
        Prefs.SetFloat("forceUpdateVersion", versions.forceUpdateVersion);
        FEventSDK.LogEvent("forceUpdate", []);
        var isUnderReview = Utility.VersionCheck(versions.arraignedVersion);
        EngineLog.Info("abTest:" + Prefs.GetText(nameof(abTest)));
        EngineLog.Info($"提审开关：{isUnderReview}===> 本地:{LoadingControl.LocalVersionValue.ToText()}<<版本比对>> 配置：{versions.arraignedVersion}");
        if (KpInterface.TargetChannel == "none" || isUnderReview)
        {
            EngineLog.Info("读取本地配置文件");
            Run(LoadScene());
        }
        else
        {
            Run(ReadStoredGroup() ? LoadAssetBundle(LoadingControl.GetBundleUrl()) : LoadServerConfig());
        }
    }

    bool ReadStoredGroup()
    {
        if (Prefs.Has("bundle_url"))
        {
            Prefs.SetText(nameof(abTest), Prefs.GetInt("bundle_url") != 0 ? "b" : "a");
            EngineLog.Info("bundle_url： setabTest" + Prefs.GetText(nameof(abTest)));
        }
        if (!Prefs.Has(nameof(abTest))) return false;
        if (!IsGroupName(Prefs.GetText(nameof(abTest))))
        {
            // Stored by an older build without the name check: it leaves the save, and the group is asked for again.
            Prefs.Delete(nameof(abTest));
            return false;
        }
        abTest = WithLanguage(Prefs.GetText(nameof(abTest)));
        return true;
    }

    /// <summary>The group ends up in the save and in addresses of the logs, so the server may send nothing but a short name.</summary>
    static bool IsGroupName(string text) =>
        text.Length is > 0 and <= LongestGroup && text.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');

    static string WithLanguage(string group) => group.Contains('-') ? group : "en-" + group;

    Routine LoadServerConfig()
    {
        var address = LoadingControl.GetServerPath();
        var request = Web.Get(address, MostReplyBytes);
        yield return request.Completion;
        if (request.Failed)
        {
            LogFailure(request, "配置文件", address);
            yield break;
        }
        AdvanceProgress(request.Progress);
        EngineLog.Info(progressValue.ToText());
        yield return Wait.NextFrame;

        var group = request.Text;
        if (group.Length == 0)
        {
            EngineLog.Info("--- findStrategy = 2");
            yield break;
        }
        if (!IsGroupName(group))
        {
            EngineLog.Error($"not a group name, {group.Length} chars..配置文件加载 异常..{address}");
            yield break;
        }
        abTest = group;
        var bundle = LoadingControl.GetBundleUrl();
        EngineLog.Info("策略配置文件加载 .." + bundle);
        Run(LoadAssetBundle(bundle));
    }

    static void LogFailure(WebRequest request, string what, string address) =>
        EngineLog.Error($"{request.Error}{request.IsHttpError} .. {request.IsNetworkError}..{what}加载 异常..{address}");
}
