using Rollcrest.Content;

namespace Rollcrest.Desktop.Tests;

public class TextLayoutTests
{
    const float FontSize = 30;
    static readonly Typefaces Fonts = new(Catalogue.Library);

    static List<Glyph> Parse(string text, bool rich = true) => Glyph.Parse(text, FontSize, Colour.White, rich, Fonts);

    static string TextOf(IEnumerable<Glyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Rune));

    [Theory]
    [InlineData("hold to speed", 130, "hold to|speed")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("あいうえおかき", 125, "あいうえ|おかき")]
    [InlineData("あいうえ。おか", 125, "あいう|え。おか")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(Parse(text), new(width, 500), wraps: true).Lines.Select(line => TextOf(line.Glyphs))));

    [Theory]
    [InlineData("Congratulations", true)]
    [InlineData("a great many words that cannot possibly fit", true)]
    [InlineData("a great many words that cannot possibly fit", false)]
    public void TextShrinksIntoItsBoxAndLosesNothing(string text, bool wraps)
    {
        var layout = new TextLayout(Parse(text), new(90, 40), wraps);
        Assert.True(layout.Size is { X: <= 90.01f, Y: <= 40.01f });
        Assert.Equal(text.Replace(" ", ""), TextOf(layout.Lines.SelectMany(line => line.Glyphs)).Replace(" ", ""));
    }

    [Fact]
    public void TagsNestAndAnythingElseStaysText()
    {
        var glyphs = Parse("<color=#FF0000>a<size=50>b</size></color></color>c<3");
        Assert.Equal("abc<3", TextOf(glyphs));
        Assert.Equal([(0xFF0000, FontSize), (0xFF0000, 50), (Colour.White, FontSize)], glyphs.Take(3).Select(glyph => (glyph.Colour, glyph.Size)));
        Assert.Equal("<size=50>", TextOf(Parse("<size=50>", rich: false)));
    }
}
