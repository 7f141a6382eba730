using Rollcrest.Content;
using SkiaSharp;

namespace Rollcrest.Desktop.Tests;

public class FontTests
{
    [Fact]
    public void TheShippedFontsHaveEveryCharacterOfTheTexts()
    {
        var fonts = Catalogue.Library.Fonts.Select(open => new SKFont(SKTypeface.FromStream(open()))).ToList();
        var missing = Catalogue.Library.Texts.All.SelectMany(entry => entry.Text.EnumerateRunes()).Distinct()
            .Where(rune => rune.Value != '\n' && !fonts.Exists(font => font.ContainsGlyph(rune.Value)));
        Assert.True(!missing.Any(), $"Run scripts/cut-fonts for: {string.Concat(missing)}");
    }
}
