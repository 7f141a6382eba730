/*
 * Turns a map's drawing into a round or a rectangular icon by wrapping its contents in a new SVG
 * with a clip and a white border. Circle and Rectangle differ only in the size, corner radius,
 * shift and scale they pass to Framed.
 */
using System.Xml.Linq;

namespace Rollcrest.Content;

/// <summary>A map's postcard in art/, framed as a medallion or as a card.</summary>
static class MapIcons
{
    public static Sprite Circle(string art) => Framed(art, "circle", new(140, 140), 70, -35);

    public static Sprite Rectangle(string art) => Framed(art, "card", new(210, 140), 16, 0, scale: 2);

    static Sprite Framed(string art, string form, Vector2 size, float radius, float shift, float scale = 1)
    {
        // Only the root's children are kept, so attributes on the old root, such as its viewBox,
        // are lost.
        var scenery = string.Concat(XElement.Parse(Art.Named(art).Svg!).Elements());
        // Left unclosed because it is used twice, as clip and as border. The inset of 3 is half
        // the stroke, so the border just reaches the image's edge.
        var frame = $"""<rect x="3" y="3" width="{size.X - 6}" height="{size.Y - 6}" rx="{radius - 3}" """;
        return Sprite.FromSvg($"{art}-{form}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X * scale}" height="{size.Y * scale}" viewBox="0 0 {size.X} {size.Y}">
            <clipPath id="frame">{frame}/></clipPath>
            <g clip-path="url(#frame)"><g transform="translate({shift} 0)">{scenery}</g></g>
            {frame} fill="none" stroke="#fff" stroke-width="6"/>
            </svg>
            """, size * scale);
    }
}
