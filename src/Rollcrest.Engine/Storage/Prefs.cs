namespace Rollcrest.Engine;

/// <summary>
/// The saved key-value store. A key that is missing reads as the fallback, and so does one that holds the other kind of value,
/// except a number written as text, which reads as that number, and a number where a text belongs, which reads as its digits.
/// </summary>
public static class Prefs
{
    static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Int(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Float(key, fallback);

    public static string GetText(string key, string fallback = "") => Store.Text(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void SaveAtEndOfFrame() => Store.SaveAtEndOfFrame();

    /// <summary>Writes now and waits for the disk: between frames only, for what must be saved before any frame runs again.</summary>
    public static void SaveNow() => Store.Flush();
}
