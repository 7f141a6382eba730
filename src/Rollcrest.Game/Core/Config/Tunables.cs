namespace Rollcrest.Game;

/// <summary>Copies the rows of a key and value table into fields. A missing row is reported and leaves its field alone.</summary>
sealed class Tunables(string table, Func<string, float?> find)
{
    public void Read(string key, ref float field) => field = Value(key) ?? field;

    public void Read(string key, ref int field) => field = Value(key) is { } value ? (int)value : field;

    public void Read(string key, ref bool field) => field = Value(key) is { } value ? value == 1 : field;

    public void Floor(string key, ref int field) => field = Value(key) is { } value ? (int)MathF.Floor(value) : field;

    public void Read(string[] keys, int[] fields)
    {
        for (var i = 0; i < keys.Length; i++) Read(keys[i], ref fields[i]);
    }

    float? Value(string key)
    {
        var value = find(key);
        if (value is null) EngineLog.Error($"The {table} table has no row \"{key}\".");
        return value;
    }
}
