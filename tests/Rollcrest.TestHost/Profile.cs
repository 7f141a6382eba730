/*
 * Describes a starting state as an immutable record and turns it into the files the game finds at
 * launch. Callers begin from NewPlayer or PastTutorial and refine a copy; WriteTo then merges the
 * named properties with the free preferences into preferences.json. Seed and UtcOffset are not
 * written there, and Now serves only as a time stamp.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rollcrest.TestHost;

/// <summary>What the data folder and the clock hold before the first launch. Whatever is null is left to the game.</summary>
public sealed record Profile
{
    /// <summary>
    /// Writes CurrentLanguage alone, since its other values are null or switched off.
    /// </summary>
    public static readonly Profile NewPlayer = new();

    /// <summary>In free play, with today's automatic pop-ups already seen, so that the game opens on a bare lobby.</summary>
    public static readonly Profile PastTutorial = new Profile { SeenTodaysPopUps = true, Coins = 100 }
        .With("isNoviceGuide", 0).With("isRegister", 1).With("NewUser", 0).With("playerTimes", 3).With("IsRated", 1)
        .With("IsFirstResult", 1).With("CurrentSpeedLevel", 2).With("haveBikeStr", "11,200,300,400,")
        .With("CurrentUseRiderId", 11).With("CurrentUseMarkId", 200).With("CurrentUseTurboId", 300).With("CurrentUseActionId", 400);

    public int? Coins { get; init; }
    public int? Diamonds { get; init; }
    public int? Stamina { get; init; }
    public int? Stage { get; init; }
    public int? Wins { get; init; }
    public bool SeenTodaysPopUps { get; init; }
    public string Language { get; init; } = "EN";
    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2027, 3, 10, 12, 0, 0);
    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(1);

    /// <summary>The text of settings.json.</summary>
    public string? Settings { get; init; }

    /// <summary>
    /// Private, so other code adds entries through With. Setting a key again replaces it, as when a
    /// caller gives PastTutorial another haveBikeStr.
    /// </summary>
    ImmutableDictionary<string, object> Preferences { get; init; } = ImmutableDictionary<string, object>.Empty;

    /// <summary>Any other stored int, float or text.</summary>
    public Profile With(string key, object value) => this with { Preferences = Preferences.SetItem(key, value) };

    /// <summary>A stored value written into the file as it stands, such as NaN, which no serializer writes.</summary>
    public Profile WithJson(string key, string json) => With(key, new RawJson(json));

    internal void WriteTo(string folder)
    {
        var values = new Dictionary<string, object?>
        {
            ["CurrentLanguage"] = Language,
            ["coins"] = Coins,
            ["Diamond"] = Diamonds,
            ["CurStaminaAmount"] = Stamina,
            ["CurrentStageLevel"] = Stage,
            ["CurrentMapWinCount"] = Wins,
        };
        // Stored as text, since the tick count of such a date is far beyond an int.
        var ticks = Now.Ticks.ToString(CultureInfo.InvariantCulture);
        if (Stamina is not null) values["LastStaminaRefreshTime"] = ticks;
        if (SeenTodaysPopUps) (values["LastSignPopTimeTicks"], values["LastDailyRefreshTime"], values["FAAutoShow"]) = (ticks, ticks, 0);
        if (SeenTodaysPopUps) (values["DiscountActivityEDate"], values["isCurDayQuestPoped"]) = (1, "True");
        for (var day = 1; day <= 3 && SeenTodaysPopUps; day++) values[$"TLA_Three-Day RallyIsHadPopToday{day}"] = "True";
        // Comes last so that a free preference wins over a named property: Coins = 100 and
        // With("coins", 5) write 5.
        foreach (var (key, value) in Preferences) values[key] = value;

        Directory.CreateDirectory(folder);
        // Nulls are dropped here, so the game finds no key at all rather than a null.
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            System.Text.Json.JsonSerializer.Serialize(values.Where(pair => pair.Value is not null).ToDictionary()));
        // Without Settings, a settings.json already in the folder stays as it is.
        if (Settings is not null) File.WriteAllText(Path.Combine(folder, "settings.json"), Settings);
    }

    /// <summary>
    /// The dictionary holds plain objects, so the serializer goes by the runtime type and finds
    /// this converter.
    /// </summary>
    [JsonConverter(typeof(RawJsonWriter))]
    sealed record RawJson(string Text);

    sealed class RawJsonWriter : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => throw new NotSupportedException();

        /// <summary>
        /// NaN is not valid JSON and would throw if validated. The text must therefore be one whole
        /// value, or it spoils the file around it.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) => writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
