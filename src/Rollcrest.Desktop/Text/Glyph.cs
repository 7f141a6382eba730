/*
 * Turns text with simple markup into a flat list of glyphs, each with its own size, colour and
 * measured letter. Parse walks the tags in order: the run before a tag is added with the tops of
 * the size and colour stacks, then the tag pushes or pops. Text that Tag does not match stays in
 * as ordinary characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Rollcrest.Desktop;

/// <summary>One character of a text, with the size and colour that the tags around it give.</summary>
public readonly partial record struct Glyph(Rune Rune, Typefaces.Letter Letter, float Size, Colour Colour)
{
    static readonly Dictionary<string, Colour> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF4545, ["green"] = 0x3FD45B, ["blue"] = 0x35A7FF, ["yellow"] = 0xFFE03D, ["orange"] = 0xFF9A1F, ["white"] = 0xFFFFFF, ["black"] = 0,
    };

    public float Width => Letter.Advance * Size;
    public bool IsSpace => Rune.Value is ' ' or '\n';

    /// <summary>
    /// Two more hex digits may follow a colour but stay outside its group, so #FF000080 reads as
    /// FF0000.
    /// </summary>
    [GeneratedRegex("""<color="?(?<colour>#[0-9a-f]{6}|[a-z]+)(?:[0-9a-f]{2})?"?>|<size=(?<size>[0-9]{1,3})>|</(?<end>color|size)>|</?[bi]>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static List<Glyph> Parse(string text, float size, Colour colour, bool rich, Typefaces typefaces)
    {
        var glyphs = new List<Glyph>();
        Stack<float> sizes = new([size]);
        Stack<Colour> colours = new([colour]);
        void Add(string run)
        {
            foreach (var rune in run.EnumerateRunes())
            {
                // White space is measured as a space but keeps its own rune, so TextLayout still
                // finds the line feeds.
                if (rune.Value != '\r') glyphs.Add(new(rune, typefaces[Rune.IsWhiteSpace(rune) ? new(' ') : rune], sizes.Peek(), colours.Peek()));
            }
        }

        var read = 0;
        // Without rich text nothing matches, and the last Add takes the whole text, tags included.
        for (var tag = Tag.Match(rich ? text : ""); tag.Success; tag = tag.NextMatch())
        {
            Add(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            // An unknown name pushes the current colour again, so that its closing tag has
            // something of its own to pop.
            if (tag.Groups["colour"] is { Success: true, Value: var name }) colours.Push(ReadColour(name) ?? colours.Peek());
            else if (tag.Groups["size"] is { Success: true, Value: var number }) sizes.Push(int.Parse(number, CultureInfo.InvariantCulture));
            else if (tag.Groups["end"].Value == "color" && colours.Count > 1) colours.Pop();
            else if (tag.Groups["end"].Value == "size" && sizes.Count > 1) sizes.Pop();
        }
        Add(text[read..]);
        return glyphs;
    }

    static Colour? ReadColour(string name) =>
        name[0] == '#' ? (Colour)Convert.ToInt32(name[1..], 16) : NamedColours.TryGetValue(name, out var named) ? named : null;
}
