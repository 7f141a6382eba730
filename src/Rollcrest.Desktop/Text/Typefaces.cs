/*
 * Finds for each rune a font that can draw it and its advance, and remembers the answer. Find
 * tries the library's fonts in order, then those already borrowed, then Skia's own matching and at
 * last the font files on disk. Lookups fill the shared collections without a lock, so they must
 * stay on one thread.
 */
using System.Text;
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Finds a font for each character: the game's own first, then the system's.</summary>
public sealed class Typefaces(Library library)
{
    public const float MeasuredSize = 64;
    const string SystemFonts = "/usr/share/fonts";

    readonly SKFont[] own = [.. library.Fonts.Select(open => NewFont(SKTypeface.FromStream(open())))];
    readonly List<SKFont> borrowed = [];
    readonly Dictionary<Rune, Letter> letters = [];

    public Letter this[Rune rune] => letters.TryGetValue(rune, out var known) ? known : letters[rune] = Find(rune);

    static SKFont NewFont(SKTypeface typeface) =>
        new(typeface, MeasuredSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    Letter Find(Rune rune)
    {
        var font = own.FirstOrDefault(font => font.ContainsGlyph(rune.Value)) ?? Borrow(rune);
        var text = rune.ToString();
        // A rune that no font has gets the letter of '?', stored under its own key. If '?' has no
        // font either, an empty letter of no width ends the recursion.
        if (font is null) return rune.Value == '?' ? new("", own.FirstOrDefault() ?? new(), 0) : this[new('?')];
        // A width of 32 at size 64 gives 0.5, which Glyph.Width multiplies by the size shown.
        return new(text, font, font.MeasureText(text) / MeasuredSize);
    }

    SKFont? Borrow(Rune rune)
    {
        // One borrowed font often covers a whole script, so this spares its other characters the
        // slow search.
        if (borrowed.Find(font => font.ContainsGlyph(rune.Value)) is { } known) return known;
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) ?? SearchFiles(rune);
        if (typeface is null) return null;
        borrowed.Add(NewFont(typeface));
        return borrowed[^1];
    }

    /// <summary>On Linux, Skia is built without the font configuration service and cannot search for itself.</summary>
    static SKTypeface? SearchFiles(Rune rune)
    {
        if (!Directory.Exists(SystemFonts)) return null;
        var files = Directory.EnumerateFiles(SystemFonts, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc");
        // True sorts first when descending: paths with "Sans" lead, bold ones before the rest,
        // then the shortest. Files are opened one by one until one has the glyph.
        foreach (var file in files.OrderByDescending(file => file.Contains("Sans")).ThenByDescending(file => file.Contains("-Bold.")).ThenBy(file => file.Length))
        {
            if (SKTypeface.FromFile(file) is not { } typeface) continue;
            using var font = new SKFont(typeface);
            if (font.ContainsGlyph(rune.Value)) return typeface;
            typeface.Dispose();
        }
        return null;
    }

    /// <param name="Advance">As a share of the font size.</param>
    public sealed record Letter(string Text, SKFont Font, float Advance);
}
