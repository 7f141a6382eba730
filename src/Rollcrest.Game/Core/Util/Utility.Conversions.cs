/*
 * Converts between numbers, colours, bytes and text, and answers questions about the screen and
 * network. Nothing here keeps state between calls. The hooks near the end do nothing or give a
 * constant, so CheckRomSpace is true whatever size is asked for.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Rollcrest.Game;

public static partial class Utility
{
    const float TabletAspect = 0.63f;

    /// <summary>
    /// Must run from largest to smallest, since ConvertNumber takes the first size that the value
    /// exceeds.
    /// </summary>
    static readonly (float Size, string Suffix)[] Magnitudes =
        [(1e21f, "BT"), (1e18f, "MT"), (1e15f, "Q"), (1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    public static string ConvertNumber(float value)
    {
        foreach (var (size, suffix) in Magnitudes)
        {
            // The comparison is strict, so 1000 stays "1000" while 1500 becomes "1.5K"; -1500
            // gives "-1.5K".
            if (MathF.Abs(value) > size) return (value / size).ToString("0.0", CultureInfo.InvariantCulture) + suffix;
        }
        return value.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Channels must lie in 0 to 1 to give two digits each. Fractions are cut, so 0.5 becomes 127,
    /// or 7f; alpha is left out.
    /// </summary>
    public static string ToHexColor(Colour colour) => $"#{(int)(colour.R * 255):x2}{(int)(colour.G * 255):x2}{(int)(colour.B * 255):x2}";

    public static string Utf8BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes).Split('\0')[0];

    /// <summary>
    /// The buffer must have room for the whole encoded text, or GetBytes throws. No terminator is
    /// added, and bytes beyond the text keep their values.
    /// </summary>
    public static void StringToUtf8Bytes(byte[]? buffer, string? text)
    {
        if (buffer is not null && text is not null) Encoding.UTF8.GetBytes(text, buffer);
    }

    /// <summary>
    /// Characters from 256 up count as two columns, so "Ab中" is 4. Counting stops at a zero
    /// character.
    /// </summary>
    public static int GetStringVisualLength(string? text) => text?.TakeWhile(c => c != '\0').Sum(c => c >= 256 ? 2 : 1) ?? 0;

    public static int ReadInt32(BinaryReader reader) => reader.ReadInt32();

    public static bool IsSameVector3(Vector3 a, Vector3 b, float delta) => Vector3.Distance(a, b) <= delta;

    /// <summary>
    /// Order and sign drop out: (1, 2, 3) and (-3, 2, 1) both give 600. Equal results therefore
    /// don't prove equal vectors.
    /// </summary>
    public static uint GetHashCode(Vector3 vector) => (uint)(Vector3.Sum(Vector3.Abs(vector)) * 100);

    /// <summary>
    /// A 2048 by 1536 screen gives 0.75 and passes; 1920 by 1080 gives 0.5625 and doesn't.
    /// </summary>
    public static bool IsIpadScreen() => (float)Display.Height / Display.Width > TabletAspect;

    public static bool IsInWifi() => DeviceInfo.Current.Network == Reachability.LocalNetwork;

    public static bool IsInMobileNet() => DeviceInfo.Current.Network == Reachability.CarrierData;

    public static string GetStackTrace() => new StackTrace(fNeedFileInfo: true).ToString();

    // Hooks for other platforms, which have a fixed answer here.
    public static void OutputDebugString(string text) { }

    public static void DebugOut(string text) { }

    public static bool IsSimulatorRuntime() => false;

    public static bool CheckRomSpace(long needed) => true;

    public static Vector3 ScreenPos2UIPos(Vector3 screenPosition) => Vector3.Zero;

    public static string SecondsToDate(long seconds) => "";
}
