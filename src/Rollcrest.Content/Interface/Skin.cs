using System.Collections.Concurrent;

namespace Rollcrest.Content;

/// <summary>The stretchable surfaces that pages are made of, in any colour.</summary>
public static class Skin
{
    static readonly ConcurrentDictionary<string, Sprite> Made = new();

    /// <summary>A glossy key with a darker lip. Its face is 4 above the middle.</summary>
    public static Sprite Button(Colour colour) => Sliced($"Button{colour.ToHex()}", new(80, 80), new(34, 36), $"""
        {Gradient(colour.Lighter(0.28f), colour)}
        <rect x="0" y="0" width="80" height="80" rx="27" fill="{colour.Darker(0.5f).ToHex()}"/>
        <rect x="3" y="10" width="74" height="67" rx="24" fill="{colour.Darker(0.24f).ToHex()}"/>
        <rect x="3" y="3" width="74" height="66" rx="24" fill="url(#g)"/>
        <path d="M11 24Q13 9 29 9H51Q67 9 69 24Q64 16 51 16H29Q16 16 11 24Z" fill="#fff" opacity=".5"/>
        """);

    public static Sprite Panel => Sliced("Panel", new(100, 110), new(44, 50), $"""
        <rect width="100" height="110" rx="40" fill="{Palette.Ink.ToHex()}"/>
        <rect x="4" y="14" width="92" height="92" rx="36" fill="#E3CDA6"/>
        <rect x="4" y="4" width="92" height="92" rx="36" fill="{Palette.Cream.ToHex()}"/>
        """);

    /// <summary>The band across the top of a <see cref="Panel"/>.</summary>
    public static Sprite TitleBand(Colour colour) => Sliced($"Band{colour.ToHex()}", new(100, 100), new(40, 40), $"""
        {Gradient(colour.Lighter(0.25f), colour)}
        <path d="M0 100V36A36 36 0 0 1 36 0H64A36 36 0 0 1 100 36V100Z" fill="{colour.Darker(0.24f).ToHex()}"/>
        <path d="M0 92V36A36 36 0 0 1 36 0H64A36 36 0 0 1 100 36V92Z" fill="url(#g)"/>
        """);

    /// <summary>A tile with a rim, for an item, a reward or a row of a list.</summary>
    public static Sprite Card(Colour colour) => Sliced($"Card{colour.ToHex()}", new(64, 64), new(28, 30), $"""
        {Gradient(colour.Lighter(0.35f), colour)}
        <rect width="64" height="64" rx="24" fill="{colour.Darker(0.28f).ToHex()}"/>
        <rect x="4" y="4" width="56" height="52" rx="20" fill="url(#g)"/>
        """);

    /// <summary>Plain white, to be tinted. A radius of half the height makes a pill.</summary>
    public static Sprite Rounded(int radius) => Sliced($"Rounded{radius}", new(radius * 2 + 4), new(radius + 1),
        $"""<rect width="{radius * 2 + 4}" height="{radius * 2 + 4}" rx="{radius}" fill="#fff"/>""");

    /// <summary>A white outline, to be tinted, that marks a selection.</summary>
    public static Sprite Frame => Sliced("Frame", new(64), new(30), """<rect x="4" y="4" width="56" height="56" rx="23" fill="none" stroke="#fff" stroke-width="8"/>""");

    public static Sprite Circle => Sliced("Circle", new(128), default, """<circle cx="64" cy="64" r="64" fill="#fff"/>""");

    public static Sprite Glow => Sliced("Glow", new(128), default, $"""{FadingOut}<circle cx="64" cy="64" r="64" fill="url(#f)"/>""");

    /// <summary>A sunburst for behind a prize.</summary>
    public static Sprite Rays => Sliced("Rays", new(128), default, FadingOut + string.Concat(Enumerable.Range(0, 12).Select(ray =>
        $"""<path d="M64 64L55 0H73Z" fill="url(#f)" transform="rotate({ray * 30} 64 64)"/>""")));

    /// <summary>A whole-screen wash for a page that hides the world.</summary>
    public static Sprite Wash(Colour top, Colour bottom) =>
        Sliced($"Wash{top.ToHex()}{bottom.ToHex()}", new(8, 128), default, $"""{Gradient(top, bottom)}<rect x="-2" y="-2" width="12" height="132" fill="url(#g)"/>""", soft: true);

    const string FadingOut = """
        <radialGradient id="f" gradientUnits="userSpaceOnUse" cx="64" cy="64" r="64">
        <stop offset="0" stop-color="#fff"/><stop offset=".5" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """;

    static string Gradient(Colour top, Colour bottom) =>
        $"""<linearGradient id="g" x2="0" y2="1"><stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/></linearGradient>""";

    static Sprite Sliced(string name, Vector2 size, Vector2 border, string shapes, bool soft = false) => Made.GetOrAdd(name, _ => Sprite.FromSvg(name,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">{shapes}</svg>""", size, border, soft));
}
