using System.Globalization;

namespace Rollcrest.Game;

/// <summary>Values that the preference store holds as text. A malformed one is logged and reads as if it were absent.</summary>
public static class StoredText
{
    public static bool Bool(string key, bool fallback) => Bool(key) ?? fallback;

    public static bool? Bool(string key) => Read<bool>(key, text => bool.TryParse(text, out var flag) ? flag : null);

    public static long? Ticks(string key) =>
        Read<long>(key, text => long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : null);

    public static double? Double(string key) =>
        Read<double>(key, text => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null);

    /// <summary>Only the malformed elements are lost.</summary>
    /// <param name="most">Where the list can be no longer than a table, what lies past its room is left unread.</param>
    public static List<int> List(string key, int most = int.MaxValue) => [.. Elements(key).OfType<int>().Take(most)];

    public static Dictionary<int, int> Map(string keysKey, string valuesKey, int most = int.MaxValue)
    {
        Dictionary<int, int> map = [];
        foreach (var pair in Elements(keysKey).Zip(Elements(valuesKey)).Take(most))
        {
            if (pair is ({ } key, { } value)) map[key] = value;
        }
        return map;
    }

    public static void Set(string key, bool value) => Prefs.SetText(key, value.ToString());

    public static void Set(string key, DateTime time) => Prefs.SetText(key, time.Ticks.ToText());

    public static void Set(string key, IEnumerable<int> list) => Prefs.SetText(key, string.Concat(list.Select(number => number.ToText() + ",")));

    public static void Set(string keysKey, string valuesKey, Dictionary<int, int> map)
    {
        Set(keysKey, map.Keys);
        Set(valuesKey, map.Values);
    }

    static IEnumerable<int?> Elements(string key) => Prefs.GetText(key).Split(',').SkipLast(1)
        .Select(part => int.TryParse(part, out var number) ? number : Malformed<int>(key));

    static T? Read<T>(string key, Func<string, T?> parse) where T : struct => Prefs.Has(key) ? parse(Prefs.GetText(key)) ?? Malformed<T>(key) : null;

    static T? Malformed<T>(string key) where T : struct
    {
        EngineLog.Warning($"The saved value \"{key}\" is malformed and was passed over.");
        return null;
    }
}
