namespace Rollcrest.Game;

/// <summary>The door to the device's crash-reporting service.</summary>
public static class CrashReporter
{
    static JavaObject Service => Java.Class("CrashReporter");

    public static void Start(string channel, string appId)
    {
        var service = Service;
        service.Call("init", appId, channel);
        EngineLog.Logged.Add(entry =>
        {
            if (entry.Exception is { } error) service.Call("postException", error.ToString());
        });
    }

    public static void SetUserId(string userId) => Service.Call("setUserId", userId);
}
