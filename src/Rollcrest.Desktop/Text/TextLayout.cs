namespace Rollcrest.Desktop;

/// <summary>Glyphs broken into lines, and the scale at which they fit their box.</summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.22f;
    const float ShrinkStep = 0.95f, SmallestScale = 0.2f;
    const string NeverStartALine = "、。，．！？：；）」』】》ー〜…ゃゅょっャュョッァィゥェォ!?,.:;)%", NeverEndALine = "（「『【《(";

    readonly List<Glyph> glyphs;

    public TextLayout(List<Glyph> glyphs, Vector2 box, bool wraps)
    {
        this.glyphs = glyphs;
        for (; ; Scale *= ShrinkStep)
        {
            var splitsWords = Scale < 0.6f;
            Break(wraps ? box.X / Scale : float.PositiveInfinity, splitsWords);
            if (!wraps || Scale < SmallestScale || Size.X <= box.X && Size.Y <= box.Y) break;
        }
        Scale *= Math.Clamp(MathF.Min(box.X / MathF.Max(Size.X, 1), box.Y / MathF.Max(Size.Y, 1)), 0.01f, 1);
    }

    public List<Line> Lines { get; } = [];
    public float Scale { get; } = 1;

    /// <summary>Without the spacing above the first line and below the last.</summary>
    public Vector2 Size => new Vector2(Lines.Max(line => line.Width), Lines.Sum(line => line.Height * LineSpacing) - Lines[^1].Height * (LineSpacing - 1)) * Scale;

    void Break(float width, bool splitsWords)
    {
        Lines.Clear();
        var ranges = new List<(int Start, int End)>();
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (i > start && MayBreakBefore(i)) lastChance = i;
            used += glyphs[i].Width;
            var isFeed = glyphs[i].Rune.Value == '\n';
            var overflows = used > width && !glyphs[i].IsSpace && (lastChance > start || splitsWords && i > start);
            if (!isFeed && !overflows) continue;
            var next = isFeed ? i + 1 : lastChance > start ? lastChance : i;
            ranges.Add((start, next));
            (start, used, i) = (next, 0, next - 1);
        }
        if (start < glyphs.Count || ranges.Count == 0) ranges.Add((start, glyphs.Count));
        for (var line = 1; line < ranges.Count; line++) KeepCompany(ranges, line, width);
        foreach (var (from, to) in ranges) AddLine(from, to);
    }

    /// <summary>
    /// A paragraph of Chinese or Japanese that ends in one character and its full stop reads as cut off: the line before
    /// hands down its last character (or two, where the last may not start a line) when the last line has room.
    /// </summary>
    void KeepCompany(List<(int Start, int End)> ranges, int line, float width)
    {
        var ((start, end), (before, _)) = (ranges[line], ranges[line - 1]);
        bool EndsParagraph(int stop) => stop == glyphs.Count || glyphs[stop - 1].Rune.Value == '\n';
        if (!EndsParagraph(end) || EndsParagraph(start) || !IsLone(start, end)) return;
        for (var moved = start - 1; moved >= before + 2; moved--)
        {
            if (!MayBreakBefore(moved)) continue;
            if (WidthOf(moved, end) > width) return;
            (ranges[line - 1], ranges[line]) = ((before, moved), (moved, end));
            return;
        }
    }

    /// <summary>Counted in place: a query here had the library's list builder compiled for glyphs in the frame that first showed
    /// the quests or the limited gift, some 4 ms of it.</summary>
    bool IsLone(int start, int end)
    {
        Glyph? only = null;
        for (var i = start; i < end; i++)
        {
            if (glyphs[i].IsSpace || NeverStartALine.Contains((char)glyphs[i].Rune.Value)) continue;
            if (only is not null) return false;
            only = glyphs[i];
        }
        return only is { } letter && (IsIdeographic(letter) || IsIdeographic(glyphs[start - 1]));
    }

    float WidthOf(int start, int end)
    {
        while (end > start && glyphs[end - 1].IsSpace) end--;
        return glyphs[start..end].Sum(glyph => glyph.Width);
    }

    void AddLine(int start, int end)
    {
        var line = glyphs[start..end];
        var height = line.Count > 0 ? line.Max(glyph => glyph.Size) : 0;
        while (line is [.., { IsSpace: true }]) line.RemoveAt(line.Count - 1);
        Lines.Add(new(line, line.Sum(glyph => glyph.Width), height));
    }

    // Chinese and Japanese break between any two characters; Korean, like the Latin languages, at spaces.
    bool MayBreakBefore(int index)
    {
        Glyph before = glyphs[index - 1], after = glyphs[index];
        if (after.IsSpace || NeverStartALine.Contains((char)after.Rune.Value) || NeverEndALine.Contains((char)before.Rune.Value)) return false;
        return before.IsSpace || IsIdeographic(before) || IsIdeographic(after);
    }

    static bool IsIdeographic(Glyph glyph) => glyph.Rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public sealed record Line(List<Glyph> Glyphs, float Width, float Height);
}
