/*
 * Checks how text is parsed into glyphs and laid out in lines within a box. Each test goes through
 * Parse, which fixes the size, colour and typefaces, and hands the glyphs to a TextLayout or looks
 * at them directly; TextOf turns glyphs back into a string to compare. The typefaces and the
 * translated texts come from the game's own content library, so a new translation can fail a test
 * here.
 */
using Rollcrest.Content;

namespace Rollcrest.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Box widths below are counted in this size: 125 has room for four full-width characters of
    /// 30, which take 120, but not for five.
    /// </summary>
    const float FontSize = 30;
    static readonly Typefaces Fonts = new(Catalogue.Library);

    static List<Glyph> Parse(string text, bool rich = true) => Glyph.Parse(text, FontSize, Colour.White, rich, Fonts);

    static string TextOf(IEnumerable<Glyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Rune));

    /// <summary>
    /// The Japanese rows show two rules beyond width. A full stop may not begin a line, so in the
    /// fourth row え moves down with it. A paragraph may not end on one character and its full stop,
    /// so "あいうえ|お。" becomes "あいう|えお。".
    /// </summary>
    [Theory]
    [InlineData("hold to speed", 130, "hold to|speed")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("あいうえおかき", 125, "あいうえ|おかき")]
    [InlineData("あいうえ。おか", 125, "あいう|え。おか")]
    [InlineData("あいうえお。", 125, "あいう|えお。")]
    [InlineData("あいうえお。\nかきくけこ", 125, "あいう|えお。|かきく|けこ")]
    [InlineData("ab cd e", 80, "ab cd|e")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(Parse(text), new(width, 500), wraps: true).Lines.Select(line => TextOf(line.Glyphs))));

    [Fact]
    public void NoChineseOrJapaneseParagraphEndsOnOneCharacterAlone()
    {
        // Failures are gathered instead of asserted at once, so one run reports up to twenty bad
        // breaks with their term, language and width.
        var lone = new List<string>();
        foreach (var (term, language, text) in Catalogue.Library.Texts.All.Where(entry => entry.Language is "CN" or "JP"))
        {
            for (var characters = 5; characters <= 16; characters++)
            {
                // The height of 5000 leaves room for long texts, so that the width decides the
                // breaks and not shrinking to fit.
                var lines = new TextLayout(Parse(text), new(characters * FontSize, 5000), wraps: true).Lines.Select(line => TextOf(line.Glyphs)).ToList();
                var paragraphs = text.Split('\n').Where(paragraph => paragraph.Length > 0).ToList();
                for (var (line, paragraph) = (0, 0); paragraph < paragraphs.Count; paragraph++)
                {
                    // The layout returns lines without their paragraphs, so lines are taken until
                    // they hold as many characters as the paragraph. Spaces are left out of both
                    // counts because a break drops them.
                    var (taken, first) = (0, line);
                    while (taken < paragraphs[paragraph].Replace(" ", "").Length) taken += lines[line++].Replace(" ", "").Length;
                    // Closing punctuation does not count as company for the last character. A
                    // paragraph of one line is exempt, and so is one whose line before ends in a
                    // character below 0x2E80, such as a Latin letter, where the break follows a
                    // word.
                    if (line - first > 1 && lines[line - 1].Trim("。、！？」』）".ToCharArray()).Length == 1 && lines[line - 2][^1] >= 0x2E80)
                        lone.Add($"{term} {language} at {characters}: {string.Join('|', lines[first..line])}");
                }
            }
        }
        Assert.True(lone.Count == 0, string.Join('\n', lone.Take(20)));
    }

    [Theory]
    [InlineData("Congratulations", true)]
    [InlineData("a great many words that cannot possibly fit", true)]
    [InlineData("a great many words that cannot possibly fit", false)]
    public void TextShrinksIntoItsBoxAndLosesNothing(string text, bool wraps)
    {
        var layout = new TextLayout(Parse(text), new(90, 40), wraps);
        // The extra 0.01 allows for float rounding in the scaled size.
        Assert.True(layout.Size is { X: <= 90.01f, Y: <= 40.01f });
        Assert.Equal(text.Replace(" ", ""), TextOf(layout.Lines.SelectMany(line => line.Glyphs)).Replace(" ", ""));
    }

    [Fact]
    public void TagsNestAndAnythingElseStaysText()
    {
        // The second closing colour tag has nothing left to close and vanishes without a trace,
        // while "<3" is no tag and stays. The b takes its size from the inner tag and its colour
        // from the outer one, and c is back to the defaults.
        var glyphs = Parse("<color=#FF0000>a<size=50>b</size></color></color>c<3");
        Assert.Equal("abc<3", TextOf(glyphs));
        Assert.Equal([(0xFF0000, FontSize), (0xFF0000, 50), (Colour.White, FontSize)], glyphs.Take(3).Select(glyph => (glyph.Colour, glyph.Size)));
        Assert.Equal("<size=50>", TextOf(Parse("<size=50>", rich: false)));
    }
}
