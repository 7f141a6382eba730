using System.Globalization;

namespace Rollcrest.Engine;

/// <summary>Translation into the current language.</summary>
public static class Texts
{
    public static IReadOnlyList<string> Languages { get; } = ["CN", "EN", "BR", "JP", "KR"];

    /// <summary>A code that is not one of <see cref="Languages"/> is ignored.</summary>
    public static string Language
    {
        get => World.Current.Language;
        set
        {
            if (Languages.Contains(value)) World.Current.Language = value;
        }
    }

    public static bool Has(string term) => World.Current.Library.Texts.Find(term, Language) is not null;

    /// <summary>An unknown term, which a downloaded table may name, reads as itself.</summary>
    public static string Get(string term)
    {
        if (World.Current.Library.Texts.Find(term, Language) is { } text) return text;
        if (term.Length > 0 && World.Current.MissingTerms.Add(term)) EngineLog.Warning($"The term \"{term}\" has no text.");
        return term;
    }

    public static string Format(string term, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), [.. values.Select(value => value is float number ? number.ToText() : value)]);
}
