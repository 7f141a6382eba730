/*
 * Passes logged exceptions to the Java crash service, which Start initialises before it subscribes
 * to the log.
 */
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
            // An entry that carries no exception is not sent.
            if (entry.Exception is not null) service.Call("postException", entry.Report);
        });
    }

    public static void SetUserId(string userId) => Service.Call("setUserId", userId);
}
