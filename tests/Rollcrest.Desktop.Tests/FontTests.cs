using Rollcrest.Content;
using SkiaSharp;

namespace Rollcrest.Desktop.Tests;

public class FontTests
{
    /// <summary>The tables' texts too, such as a festival's title, which the pages show as they stand.</summary>
    [Fact]
    public void TheShippedFontsHaveEveryCharacterOfTheTexts()
    {
        var fonts = Catalogue.Library.Fonts.Select(open => new SKFont(SKTypeface.FromStream(open()))).ToList();
        var written = Catalogue.Library.Texts.All.Select(entry => entry.Text).Concat(Embedded.In("tables").Select(Embedded.ReadText));
        var missing = written.SelectMany(text => text.EnumerateRunes()).Distinct()
            .Where(rune => rune.Value != '\n' && !fonts.Exists(font => font.ContainsGlyph(rune.Value)));
        Assert.True(!missing.Any(), $"Run scripts/cut-fonts for: {string.Concat(missing)}");
    }
}
