/*
 * Draws the flags as SVG text and registers each in the library as a sprite under a numbered name.
 * Rows and Columns paint bands, Disc and Cross lay a shape on top, and Register sets the result on
 * an ink plate that shows as a border 3 wide. The place in Designs decides a flag's number, so an
 * entry inserted or moved renumbers others.
 */
namespace Rollcrest.Content;

/// <summary>The flags on the rivals' labels, numbered as in the name table. Each is drawn on 60 × 40.</summary>
static class CountryFlags
{
    const string White = "#FFF", Red = "#E5322D", Blue = "#2456C4", Green = "#1FA64A", Yellow = "#FFD230", Black = "#22232E";

    /// <summary>
    /// Repeating a colour widens its band. Integer division starts six rows at 0, 6, 13, 20, 26 and
    /// 33, so the doubled blue fills 13 to 26.
    /// </summary>
    static readonly string[] Designs =
    [
        Columns(Blue, White, Red),
        Rows(Black, Red, Yellow),
        Rows(White) + Disc(Red, 11),
        Columns(Green, White, Red),
        Rows(Green) + $"""<path d="M7 20 30 6 53 20 30 34z" fill="{Yellow}"/>""" + Disc(Blue, 8),
        Rows(Red, White, Blue),
        Rows(Blue) + Cross(Yellow),
        Rows(Red, Yellow, Yellow, Red),
        Rows(White, Red),
        Columns(Green, White, Green),
        Rows(Red, White, Blue, Blue, White, Red),
        Rows(White) + Cross(Blue),
    ];

    public static void Register(Library library)
    {
        foreach (var (index, design) in Designs.Index())
        {
            // Counts from 1 in two digits: the first design becomes icon_country_01, the twelfth
            // icon_country_12.
            var name = $"CountryIcon/icon_country_{index + 1:00}";
            library.Add(name, () => Sprite.FromSvg(name, $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="66" height="46" viewBox="-3 -3 66 46">
                  <rect x="-3" y="-3" width="66" height="46" rx="6" fill="{Item.Ink.ToHex()}"/>{design}
                </svg>
                """, new(66, 46)));
        }
    }

    // Each band runs on to the far edge and is covered by the next, which leaves no seams.
    static string Rows(params string[] colours) => string.Concat(colours.Select((colour, i) =>
        $"""<path d="M0 {40 * i / colours.Length}H60V40H0z" fill="{colour}"/>"""));

    static string Columns(params string[] colours) => string.Concat(colours.Select((colour, i) =>
        $"""<path d="M{60 * i / colours.Length} 0H60V40H{60 * i / colours.Length}z" fill="{colour}"/>"""));

    static string Disc(string colour, int radius) => $"""<circle cx="30" cy="20" r="{radius}" fill="{colour}"/>""";

    /// <summary>
    /// The upright stands at 22, left of the flag's middle at 30.
    /// </summary>
    static string Cross(string colour) => $"""<path d="M0 20H60M22 0V40" stroke="{colour}" stroke-width="9"/>""";
}
