using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rollcrest.Engine;

/// <summary>preferences.json and its previous good copy. Whenever the process dies, one of the two is whole.</summary>
sealed class PreferenceFile(string folder)
{
    /// <summary>The game's own keys are a few dozen characters long.</summary>
    internal const int LongestKey = 256;

    const int MostNamesLogged = 10;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string current = Path.Combine(folder, "preferences.json");
    readonly string previous = Path.Combine(folder, "preferences.previous.json");

    /// <summary>The side file of versions that wrote the save their own way. Nothing reads or replaces it now, so it would lie there for good.</summary>
    readonly string olderSide = Path.Combine(folder, "preferences.tmp");

    /// <summary>
    /// A value that the game could not have written costs only itself. A file cut short or damaged part way gives what
    /// stands before the damage, and the previous copy the rest. The store writes its keys in order, so a key that would
    /// stand before the damage and is missing there was deleted, and is not brought back.
    /// </summary>
    public Dictionary<string, Preference> Read()
    {
        ClearOlderSide();
        var (values, whole, last) = TryRead(current);
        if (values is not null && whole) return values;
        var (older, _, _) = TryRead(previous);
        if (values is null) return older ?? [];
        EngineLog.Warning($"preferences.json is damaged part way: the {values.Count} values before the damage were kept"
            + (older is null ? "." : ", and the others taken from preferences.previous.json."));
        foreach (var (key, value) in older ?? [])
        {
            if (string.CompareOrdinal(key, last) > 0) values.TryAdd(key, value);
        }
        return values;
    }

    public Exception? TryWrite(KeyValuePair<string, Preference>[] values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            OwnFile.WriteAll(current, stream => WriteJson(stream, values), keepAs: previous);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    public void Delete()
    {
        // The older copy goes first: left alone, it would be taken for the save.
        foreach (var path in new[] { previous, OwnFile.SideOf(current), current }.Where(File.Exists)) File.Delete(path);
    }

    void ClearOlderSide()
    {
        try
        {
            File.Delete(olderSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Out of reach, it is tried again at the next start.
        }
    }

    static void WriteJson(Stream stream, KeyValuePair<string, Preference>[] values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, (number, text)) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (text is not null) json.WriteString(key, text);
            else if (double.IsInteger(number)) json.WriteNumber(key, number);
            else json.WriteNumber(key, (float)number);
        }
        json.WriteEndObject();
    }

    /// <returns>Null values when the file is absent, or holds nothing that can be read, and is set aside.</returns>
    static (Dictionary<string, Preference>? Values, bool Whole, string? Last) TryRead(string path)
    {
        if (!File.Exists(path)) return (null, false, null);
        TrimmedJson.Copy copy;
        try
        {
            copy = TrimmedJson.Read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{Path.GetFileName(path)} cannot be read: {error.Message}");
            return (null, false, null);
        }
        var name = Path.GetFileName(path);
        if (copy.Shortened > 0) EngineLog.Warning($"{name} holds {copy.Shortened} texts longer than the game writes; they were cut short.");
        var (values, whole, passedOver, last) = Parse(copy.Bytes);
        if (passedOver.Count > 0)
        {
            EngineLog.Warning($"{name} holds {passedOver.Count} values that the game does not write, which were passed over: "
                + string.Join(", ", passedOver.Take(MostNamesLogged)) + (passedOver.Count > MostNamesLogged ? ", …" : "."));
        }
        if (values.Count > 0 || whole && passedOver.Count == 0) return (values, whole && copy.Whole, last);

        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        EngineLog.Error($"{name} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return (null, false, null);
    }

    /// <summary>
    /// Reads what it can, the way the store writes it: a flat object of numbers and texts. The reader never guesses at a
    /// value that the end of the copy may have cut, such as a number whose last digits are missing.
    /// </summary>
    /// <returns>
    /// Whole when the object closed; passed over, the keys whose values were of another kind; last, the last key read with its value.
    /// </returns>
    static (Dictionary<string, Preference> Values, bool Whole, List<string> PassedOver, string? Last) Parse(ReadOnlySpan<byte> bytes)
    {
        var values = new Dictionary<string, Preference>();
        List<string> passedOver = [];
        string? last = null;
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return (values, false, passedOver, last);
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject) return (values, true, passedOver, last);
                var key = TextOf(ref reader);
                if (!reader.Read()) break;
                var value = reader.TokenType switch
                {
                    JsonTokenType.String => TextOf(ref reader) is { } text ? new Preference(0, text) : (Preference?)null,
                    JsonTokenType.Number => reader.TryGetDouble(out var number) && double.IsFinite(number) ? new Preference(number, null) : null,
                    JsonTokenType.True or JsonTokenType.False => new Preference(0, (reader.TokenType == JsonTokenType.True).ToString(CultureInfo.InvariantCulture)),
                    _ => null,
                };
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && !reader.TrySkip()) break;
                last = key ?? last;
                if (key is null || key.Length > LongestKey) continue;
                if (value is { } kept) values[key] = kept;
                else passedOver.Add(key);
            }
        }
        catch (JsonException)
        {
            // Whatever stood before the damage is kept.
        }
        return (values, false, passedOver, last);
    }

    /// <summary>Null for an escape that makes no character.</summary>
    static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
