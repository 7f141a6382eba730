/*
 * Copies properties to and from Prefs by reflection. The overloads for a whole object walk its
 * public properties and hand each to the overload for one, where the type's name picks the form of
 * storage. Fields are passed over. Renaming a property changes its key, so the value stored before
 * is no longer found.
 */
using System.Globalization;
using System.Reflection;

namespace Rollcrest.Game;

/// <summary>Keeps an object's public properties in the preference store, each under the prefix and its name.</summary>
public static class DataRecoder
{
    const string Unsupported = "unsupported propertyType.";

    public static void SaveData(object o, string prefix)
    {
        foreach (var property in o.GetType().GetProperties()) SaveData(o, property, prefix);
    }

    public static void LoadData(object o, string prefix)
    {
        foreach (var property in o.GetType().GetProperties()) LoadData(o, property, prefix);
    }

    public static void SaveData(object o, PropertyInfo property, string prefix)
    {
        if (!property.CanRead) return;
        var key = prefix + property.Name;
        var value = property.GetValue(o);
        // Stored must know the same types in the same form. An int? is named Nullable`1, so it is
        // logged and not saved.
        switch (property.PropertyType.Name)
        {
            case nameof(Int32): Prefs.SetInt(key, (int)value!); break;
            case nameof(Single): Prefs.SetFloat(key, (float)value!); break;
            case nameof(Boolean): StoredText.Set(key, (bool)value!); break;
            case nameof(String): Prefs.SetText(key, (string?)value ?? ""); break;
            // Invariant text reads back the same whatever decimal sign the device uses.
            case nameof(Double): Prefs.SetText(key, ((double)value!).ToString(CultureInfo.InvariantCulture)); break;
            case nameof(DateTime): StoredText.Set(key, (DateTime)value!); break;
            default: EngineLog.Error(Unsupported); break;
        }
    }

    public static void LoadData(object o, PropertyInfo property, string prefix)
    {
        var key = prefix + property.Name;
        // A property without a stored key keeps its present value, so defaults survive the first
        // start.
        if (!property.CanWrite || !Prefs.Has(key)) return;
        // Null means that nothing usable was stored, and the property stays as it is.
        if (Stored(key, property.PropertyType) is { } value) property.SetValue(o, value);
    }

    static object? Stored(string key, Type type)
    {
        switch (type.Name)
        {
            case nameof(Int32): return Prefs.GetInt(key);
            case nameof(Single): return Prefs.GetFloat(key);
            case nameof(Boolean): return StoredText.Bool(key);
            case nameof(String): return Prefs.GetText(key);
            case nameof(Double): return StoredText.Double(key);
            case nameof(DateTime): return StoredText.Ticks(key) is { } ticks ? new DateTime(ticks) : null;
            default:
                EngineLog.Error(Unsupported);
                return null;
        }
    }
}
