/*
 * Takes profile, ad and plain event calls and does nothing with them.
 */
namespace Rollcrest.Game;

public static partial class FEventSDK
{
    public static void Init() { }
    public static void LogADEvent(string adType, string otherParam) { }
    public static void LogADCompletedEvent(string adType, string otherParam) { }
    public static void LogEvent(string eventName) { }
}
