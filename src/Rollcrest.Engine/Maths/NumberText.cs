using System.Globalization;

namespace Rollcrest.Engine;

public static class NumberText
{
    /// <summary>At most seven significant digits, so that 0.6 × 100 reads "60" and not "60.000004".</summary>
    public static string ToText(this float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);
}
