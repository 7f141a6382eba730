using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rollcrest.Engine;

/// <summary>preferences.json and its previous good copy. Whenever the process dies, one of the two is whole.</summary>
sealed class PreferenceFile(string folder)
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string current = Path.Combine(folder, "preferences.json");
    readonly string previous = Path.Combine(folder, "preferences.previous.json");
    readonly string temporary = Path.Combine(folder, "preferences.tmp");

    public Dictionary<string, Preference> Read() => TryRead(current) ?? TryRead(previous) ?? [];

    public Exception? TryWrite(KeyValuePair<string, Preference>[] values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(temporary))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(current)) File.Move(current, previous, overwrite: true);
            File.Move(temporary, current, overwrite: true);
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
        foreach (var path in new[] { previous, temporary, current }.Where(File.Exists)) File.Delete(path);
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

    /// <summary>A number too large to hold reads as infinity, which could never be written back.</summary>
    static double Finite(double number) => double.IsFinite(number) ? number : throw new FormatException();

    static Dictionary<string, Preference>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, Preference>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? new(0, entry.Value.GetString())
                    : new(Finite(entry.Value.GetDouble()), null);
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            EngineLog.Error($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
