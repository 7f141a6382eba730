/*
 * Passes SDK messages to the engine log while Enable is true and drops them otherwise. That covers
 * errors too, so with the switch off they don't reach the log listener that uploads them.
 */
namespace ZoSdk.Api;

/// <summary>The SDK's way to the engine log, shut unless a screen opens it.</summary>
public static class Debuger
{
    public static bool Enable { get; set; }

    public static void Log(object message, SceneObject? context = null)
    {
        if (Enable) EngineLog.Info(About(message, context));
    }

    /// <summary>
    /// Wraps the message in a colour tag built from the enum name, such as
    /// &lt;color=red&gt;text&lt;/color&gt;.
    /// </summary>
    public static void Log(object message, LogColor color) => Log($"<color={color}>{message}</color>");

    public static void LogWarning(object message, SceneObject? context = null)
    {
        if (Enable) EngineLog.Warning(About(message, context));
    }

    public static void LogError(object message, SceneObject? context = null)
    {
        if (Enable) EngineLog.Error(About(message, context));
    }

    public static void LogException(Exception exption, SceneObject? sender = null)
    {
        if (Enable) EngineLog.Exception(exption);
    }

    /// <summary>
    /// Doesn't consult Enable.
    /// </summary>
    public static void Break() => System.Diagnostics.Debugger.Break();

    public static void Clear() { }

    /// <summary>
    /// With a context the result reads "message (context)".
    /// </summary>
    static string About(object message, SceneObject? context) => context is null ? $"{message}" : $"{message} ({context})";
}
