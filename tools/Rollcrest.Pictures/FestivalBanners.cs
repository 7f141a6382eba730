/*
 * Composes each banner as SVG text and renders it to a PNG. Night stacks the layers from back to
 * front, sky, rays, stars, fireworks, hills, tents and lanterns, because SVG paints later elements
 * over earlier ones. The helpers return fragments placed in the banner's 600 by 440 units, and
 * Write turns the finished drawing into a file.
 */
using SkiaSharp;
using Svg.Skia;

namespace Rollcrest.Pictures;

/// <summary>Paints the festival's banners. They ship as PNG files, because that is what a content server would send in their place.</summary>
static class FestivalBanners
{
    const int Width = 600, Height = 440, Sharpness = 2;
    /// <summary>
    /// A relative path, so the banners land in the content project only when the working directory
    /// is the repository's root.
    /// </summary>
    const string Folder = "src/Rollcrest.Content/banners", Ink = "#2B2D52";

    /// <summary>
    /// Night cycles through these for its lanterns and also picks some by index, such as 0 and 2
    /// for the tents, so reordering them recolours more than the lanterns.
    /// </summary>
    static readonly string[] Bright = ["#FF4D5E", "#FFC629", "#22C9C0", "#FF8A2B", "#FF6FB5"];

    public static void WriteAll()
    {
        Directory.CreateDirectory(Folder);
        Write("festival1", Night("#3B2C8F", "#FF7FA8", ""));
        Write("festival2", Night("#1F3D9C", "#4FD8D0", ""));
        Write("festival3", Night("#54208C", "#FF9A4A", ""));
        // The big lantern's body is centred near y 130 + 22 * 4.6 = 231, and the question mark
        // follows it in the text so as to be painted on top.
        Write("preheat", Night("#232070", "#B56CFF", Lantern(300, 130, 4.6f, Bright[0]) + QuestionMark));
    }

    /// <summary>
    /// The last stroke is only one unit long; its round caps make it the dot.
    /// </summary>
    const string QuestionMark = """
        <path d="M276 212Q276 188 300 188Q325 188 325 210Q325 223 310 230Q300 235 300 246M300 272v1"
              fill="none" stroke="#FFF8EC" stroke-width="15" stroke-linecap="round"/>
        """;

    static void Write(string name, string drawing)
    {
        using var svg = new SKSvg();
        svg.FromSvg(drawing);
        // Doubling both sides gives 1200 by 880 pixels. The transparent background keeps the area
        // outside the rounded corners clear.
        svg.Save($"{Folder}/{name}.png", SKColors.Transparent, SKEncodedImageFormat.Png, 100, Sharpness, Sharpness);
    }

    /// <summary>The middle is left clear for the prize.</summary>
    static string Night(string zenith, string horizon, string centrepiece) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{zenith}"/><stop offset=".85" stop-color="{horizon}"/></linearGradient>
        <clipPath id="frame"><rect width="{Width}" height="{Height}" rx="28"/></clipPath>
        <g clip-path="url(#frame)">
        <rect width="{Width}" height="{Height}" fill="url(#sky)"/>
        {Repeat(12, ray => $"""<path d="M300 240L255 -200H345Z" fill="#fff" opacity=".09" transform="rotate({ray * 30} 300 240)"/>""")}
        {Repeat(40, star => $"""<circle cx="{star * 173 % Width}" cy="{star * star * 37 % 300}" r="{1 + star % 2}" fill="#fff" opacity=".7"/>""")}
        {Firework(88, 215, 52, Bright[1])}{Firework(520, 180, 44, "#8FF5EE")}{Firework(472, 268, 28, "#fff")}
        <path d="M0 330Q80 280 170 335T340 330T600 310V440H0Z" fill="{zenith}" opacity=".45"/>
        {Tent(62, Bright[0])}{Tent(538, Bright[2])}
        <path d="M0 372Q300 340 600 372V440H0Z" fill="{zenith}"/>
        <path d="M0 10Q300 70 600 10M300 40V{(centrepiece == "" ? 40 : 132)}" fill="none" stroke="{Ink}" stroke-width="4"/>
        {Repeat(8, i => Lantern(38 + i * 75, 40 - (2 * i - 7) * (2 * i - 7) / 2, 1, Bright[i % Bright.Length]))}
        {centrepiece}
        </g>
        <rect x="2" y="2" width="{Width - 4}" height="{Height - 4}" rx="26" fill="none" stroke="{Ink}" stroke-width="4"/>
        </svg>
        """;

    /// <summary>
    /// The point given is the lantern's top, where it meets the wire. Night lowers its row to
    /// follow the wire's sag: the first hangs at y 40 - 49 / 2 = 16 in whole numbers, the fourth at
    /// 40. Scaling widens strokes too, so a large lantern asks for a thinner one: 1.4 * 4.6 is
    /// about 6.4 units.
    /// </summary>
    static string Lantern(int x, int y, float size, string colour) => $"""
        <g transform="translate({x} {y}) scale({size.ToText()})" stroke="{Ink}" stroke-width="{(size > 1 ? "1.4" : "3")}" stroke-linejoin="round">
        <circle cy="22" r="30" fill="#FFE9A0" opacity=".2" stroke="none"/>
        <path d="M-2 42L-4 54H4L2 42ZM-8 0H8V44H-8Z" fill="#FFD43B"/>
        <ellipse cy="22" rx="22" ry="17" fill="{colour}"/><ellipse cy="22" rx="11" ry="16" fill="#fff" opacity=".28" stroke="none"/>
        </g>
        """;

    /// <summary>
    /// Twelve sparks, 30 degrees apart, are turned about the origin and then moved into place. With
    /// a radius of 28, whole-number division draws each from 9 to 21, with a dot at 28.
    /// </summary>
    static string Firework(int x, int y, int radius, string colour) => Repeat(12, spark => $"""
        <path d="M0 {radius / 3}V{radius * 3 / 4}M0 {radius}v1" stroke="{colour}" stroke-width="5" stroke-linecap="round"
              transform="translate({x} {y}) rotate({spark * 30})"/>
        """);

    /// <summary>
    /// The foot stands at y 376, a little below the edge of the front hill, which Night paints
    /// afterwards and which therefore hides it.
    /// </summary>
    static string Tent(int x, string colour) => $"""
        <g transform="translate({x} 376)" stroke="{Ink}" stroke-width="4" stroke-linejoin="round">
        <path d="M-42 0V-44H42V0Z" fill="#FFF8EC"/><path d="M-16 0L0 -40L16 0Z" fill="#FFC629"/>
        <path d="M-52 -42L0 -84L52 -42Z" fill="{colour}"/><path d="M-16 -42L0 -84L16 -42Z" fill="#FFF8EC"/>
        </g>
        """;

    /// <summary>
    /// The index starts at 0, so a shape can derive its angle or place from it.
    /// </summary>
    static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));
}
