/*
 * Accepts trace and assert calls and drops them, so a false condition passes unnoticed. Arguments
 * are still evaluated at the call, so costly ones still take time.
 */
namespace Rollcrest.Game;

/// <summary>Tracing that is silent in a released game.</summary>
public static class FDebug
{
    public static void Log(string text) { }

    public static void LogWarning(string text) { }

    public static void LogError(string text) { }

    public static void LogForDebug(string text) { }

    public static void Trace(string content, Colour colour) { }

    public static void Trace(string authorName, Colour colour, string format, params object?[] arguments) { }

    public static void Assert(bool condition) { }
}
