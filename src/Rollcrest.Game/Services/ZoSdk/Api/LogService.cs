namespace ZoSdk.Api;

/// <summary>Uploads the errors and exceptions of the engine log to the publisher.</summary>
public static class LogService
{
    const string UploadType = "LUA";

    static SdkClient sdkClient = null!;

    public static void CrashReport(SdkClient client)
    {
        sdkClient = client;
        EngineLog.Logged.Add(HandleLog);
    }

    static void HandleLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error) sdkClient.SaveLogInfo(entry.Message, entry.Stack, UploadType);
        else if (entry.Kind == LogKind.Exception) sdkClient.SaveCrashInfo(entry.Message, entry.Stack, UploadType);
    }
}
