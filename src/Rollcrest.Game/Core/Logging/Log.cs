namespace Rollcrest.Game;

/// <summary>The engine log as functions that a caller may redirect.</summary>
public static class Log
{
    public delegate void LogFunc(string text);

    public delegate void BreakFunc();

    public static LogFunc Debug = EngineLog.Info, Error = EngineLog.Error, Warn = EngineLog.Warning;
    public static BreakFunc Break = () => { };
}
