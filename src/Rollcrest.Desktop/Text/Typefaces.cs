using System.Text;
using SkiaSharp;

namespace Rollcrest.Desktop;

/// <summary>Finds a font for each character: the game's own first, then the system's.</summary>
public sealed class Typefaces(Library library)
{
    public const float MeasuredSize = 64;

    readonly SKFont[] own = [.. library.Fonts.Select(open => NewFont(SKTypeface.FromStream(open())))];
    readonly Dictionary<string, SKFont> borrowed = [];
    readonly Dictionary<Rune, Letter> letters = [];

    public Letter this[Rune rune] => letters.TryGetValue(rune, out var known) ? known : letters[rune] = Find(rune);

    static SKFont NewFont(SKTypeface typeface) =>
        new(typeface, MeasuredSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    Letter Find(Rune rune)
    {
        var font = own.FirstOrDefault(font => font.ContainsGlyph(rune.Value)) ?? Borrow(rune);
        var text = rune.ToString();
        if (font is null) return rune.Value == '?' ? new("", own.FirstOrDefault() ?? new(), 0) : this[new('?')];
        return new(text, font, font.MeasureText(text) / MeasuredSize);
    }

    SKFont? Borrow(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) is { } match) return Shared(match);

        // Without a font configuration service the manager lists families but cannot search them.
        return SKFontManager.Default.FontFamilies
            .Select(family => Shared(SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) ?? SKTypeface.Default))
            .FirstOrDefault(font => font.ContainsGlyph(rune.Value));
    }

    SKFont Shared(SKTypeface typeface) =>
        borrowed.TryGetValue(typeface.FamilyName, out var font) ? font : borrowed[typeface.FamilyName] = NewFont(typeface);

    /// <param name="Advance">As a share of the font size.</param>
    public sealed record Letter(string Text, SKFont Font, float Advance);
}
