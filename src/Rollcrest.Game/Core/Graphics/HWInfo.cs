/*
 * Asks a Java object for the top core frequency and keeps it in maxFre for later calls. A failure
 * is logged and UnknownFrequency is kept instead, so the Java call is not tried again.
 */
namespace Rollcrest.Game;

public static class HWInfo
{
    const int UnknownFrequency = 1008600000;

    static int maxFre;
    static JavaObject? joHWCPU;

    /// <summary>The highest core frequency in kilohertz.</summary>
    public static int getCpuMaxFre()
    {
        if (maxFre != 0) return maxFre;
        try
        {
            joHWCPU ??= Java.New("CPUInfo");
            var text = Util.AStringToCString(joHWCPU.Call<JavaObject>("getMaxCpuFreq"));
            EngineLog.Info("getMaxCpuFreq:" + text);
            return maxFre = unchecked((int)ulong.Parse(text));
        }
        catch (Exception error)
        {
            EngineLog.Error(error.Message);
            return maxFre = UnknownFrequency;
        }
    }
}
