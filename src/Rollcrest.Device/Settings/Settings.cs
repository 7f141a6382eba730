/*
 * Turns the optional JSON file of a data folder into a dictionary of texts. Read starts with the
 * defaults from All, Parse loads the file, and Check validates each entry before it replaces its
 * default. Unknown names, wrong kinds, malformed JSON and refused file access end in a
 * SettingsException, so no half-filled dictionary is returned. Nothing is cached: each Read looks
 * at the file again.
 */
using System.Text.Json;

namespace Rollcrest.Device;

/// <summary>The optional settings file of a data folder.</summary>
public static partial class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Every setting with a long address in it takes some 3 KB.</summary>
    public const int MostBytes = 64 << 10;

    /// <summary>Every setting as text, from the file or else by default.</summary>
    /// <exception cref="SettingsException">The file is there but malformed.</exception>
    public static Dictionary<string, string> Read(string dataFolder)
    {
        // Bools become "true" or "false" here as they do in Check, so a default and a value from
        // the file look alike.
        var values = All.ToDictionary(setting => setting.Name, setting => setting.Default is bool on ? Text(on) : (string)setting.Default);
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return values;

        using var file = Parse(path);
        if (file.RootElement.ValueKind != JsonValueKind.Object) throw new SettingsException("it must hold one { } object.");
        // A name that occurs twice is checked twice, and the last value wins.
        foreach (var entry in file.RootElement.EnumerateObject()) values[entry.Name] = Check(entry);
        return values;
    }

    static JsonDocument Parse(string path)
    {
        try
        {
            return JsonDocument.Parse(OutsideFile.Read(path, MostBytes), new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException error)
        {
            throw new SettingsException($"line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(error.Message);
        }
    }

    // A refusal never quotes the value, which may be a key.
    static string Check(JsonProperty entry)
    {
        // Names are compared exactly: "Debug" is refused although "debug" exists.
        var setting = All.FirstOrDefault(known => known.Name == entry.Name)
            ?? throw new SettingsException($"there is no setting \"{entry.Name}\". These exist: {string.Join(", ", All.Select(s => s.Name))}.");
        SettingsException MustBe(string kind) => new($"\"{setting.Name}\" must be {kind}.");

        var kind = entry.Value.ValueKind;
        if (setting.Default is bool)
        {
            return kind is JsonValueKind.True or JsonValueKind.False ? Text(entry.Value.GetBoolean()) : throw MustBe("true or false");
        }
        var text = kind == JsonValueKind.String ? entry.Value.GetString()! : throw MustBe("a text in double quotes");
        return setting.Choices.Length == 0 || setting.Choices.Contains(text) ? text : throw MustBe($"one of {string.Join(", ", setting.Choices)}");
    }

    static string Text(bool on) => on ? "true" : "false";
}
