/*
 * Shortens money amounts for display and picks numbers out of mixed text, beside two small
 * platform helpers. The integer scan moves the caller's position on, so repeated calls walk
 * through a list; the decimal scan leaves it alone.
 */
using System.Globalization;

namespace Rollcrest.Game;

public static class Util
{
    /// <summary>An amount of money as the game shows it: 999, 1,000, 123.45K, 1.2M. Decimals are cut, never rounded up.</summary>
    public static string ConvertLongToShowString(long amount) => amount switch
    {
        <= 999 => amount.ToText(),
        <= 99_999 => amount.ToString("N0", CultureInfo.InvariantCulture),
        <= 999_999 => Hundredths(amount / 10) + "K",
        <= 999_999_999 => Hundredths(amount / 10_000) + "M",
        _ => Hundredths(amount / 10_000_000) + "B",
    };

    /// <summary>The next run of digits, or 0. The position is left just behind it.</summary>
    public static int transferString2IntFrom(string text, ref int position)
    {
        while (position < text.Length && !char.IsAsciiDigit(text[position])) position++;
        var start = position;
        while (position < text.Length && char.IsAsciiDigit(text[position])) position++;
        // A run too large for an int gives 0 as well, with the position still moved past it.
        return position > start && int.TryParse(text[start..position], out var number) ? number : 0;
    }

    /// <summary>
    /// Starts at the first digit or point and stops before a second point, so "v1.2.3" gives 1.2. A
    /// minus sign is skipped, and 0 means nothing could be parsed.
    /// </summary>
    public static double transferString2DoubleFrom(string text, int position)
    {
        var points = 0;
        var taken = text.Skip(position).SkipWhile(c => !char.IsAsciiDigit(c) && c != '.')
            .TakeWhile(c => char.IsAsciiDigit(c) || (c == '.' && ++points == 1));
        return double.TryParse(string.Concat(taken), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public static bool IsIponhe6() => DeviceInfo.Current.Model == "iPhone7,2";

    public static string AStringToCString(JavaObject text) => new(text.Call<char[]>("toCharArray"));

    /// <summary>
    /// Callers divide as integers first, which does the cutting: 123,456 / 10 is 12,345, shown as
    /// 123.45.
    /// </summary>
    static string Hundredths(long count) => (count / 100m).ToString("0.##", CultureInfo.InvariantCulture);
}
