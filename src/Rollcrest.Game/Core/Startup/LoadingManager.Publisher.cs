/*
 * Ties start-up to the publisher's SDK. ConnectPublisher has to run before GreetPublisher and
 * RegisterFirstStart, as both read sdkClient and skip their SDK calls while it is null. The first
 * start is registered only after the main scene has loaded.
 */
using System.Text.Json;

namespace Rollcrest.Game;

public sealed partial class LoadingManager
{
    /// <summary>Null off the publisher's channel.</summary>
    public static ZoSdk.Api.SdkClient? sdkClient;

    static void ConnectPublisher()
    {
        if (KpInterface.IsPublisherChannel) sdkClient = ZoSdk.Api.SdkClient.Instance;
    }

    void GreetPublisher()
    {
        if (sdkClient is null) return;
        sdkClient.SetGameUserIdForYVK(userId, PlayerName);
        sdkClient.OnGetCoin += (_, _) => "100";
        // Read when the SDK asks, so it gets the stage of that moment.
        sdkClient.OnGetLevel += (_, _) => CurrentStageLevel.ToText();
        ReportLoadStep("1");
    }

    static void ReportLoadStep(string step) => initDcData("user_load", step);

    static void RegisterFirstStart()
    {
        if (Prefs.GetInt("isRegister") != 0) return;
        Prefs.SetInt("isRegister", 1);
        if (sdkClient is null || Udid(sdkClient.GetDcCommonInfo()) is not { } udid) return;
        EngineLog.Info("udid:" + udid);
        CrashReporter.SetUserId(udid);
        sdkClient.SetUserRegisterAccountIDForKQ(udid);
    }

    static string? Udid(string? commonInfo)
    {
        try
        {
            // Null becomes empty text, which is not valid JSON, so it ends in the catch.
            return JsonSerializer.Deserialize<Dictionary<string, object>>(commonInfo ?? "")?.GetValueOrDefault("udid")?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
