namespace Rollcrest.Engine;

public static class EngineLog
{
    /// <summary>Whether messages are printed. Listeners hear them either way.</summary>
    public static bool Enabled { get => World.Current.Log.Enabled; set => World.Current.Log.Enabled = value; }

    public static Signal<LogEntry> Logged => World.Current.Log.Logged;

    public static void Info(string message) => World.Current.Log.Write(new(LogKind.Info, message));

    public static void Warning(string message) => World.Current.Log.Write(new(LogKind.Warning, message));

    /// <summary>Remembers the calls that led here, as a crash report wants to know where an error came from.</summary>
    public static void Error(string message) =>
        World.Current.Log.Write(new(LogKind.Error, message, Trace: new System.Diagnostics.StackTrace(1).ToString()));

    public static void Exception(Exception error) =>
        World.Current.Log.Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Runs a callback of the game so that its failure does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try { callback?.Invoke(); }
        catch (Exception error) { Exception(error); }
    }
}
