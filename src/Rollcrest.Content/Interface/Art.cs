using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Rollcrest.Content;

/// <summary>The drawings in art/*.svg. Each file's width and height are its size on the canvas.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>
    /// Drawings of nothing but a gradient, painted at their own size and stretched. The nitro's glow painted at the window's size
    /// held 2.5 MB from a revive, whose nitro shows it, to the finish, where nothing does.
    /// </summary>
    static readonly HashSet<string> Soft = ["dash-cover"];

    public static Sprite Coin => Named("coin");
    public static Sprite Diamond => Named("diamond");
    public static Sprite Stamina => Named("stamina");
    public static Sprite Key => Named("key");
    public static Sprite Video => Named("video");
    public static Sprite Close => Named("close");
    public static Sprite Tick => Named("tick");
    public static Sprite Lock => Named("lock");
    public static Sprite Hand => Named("hand");

    /// <summary>By file name, without the extension.</summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, Load);

    internal static void Register(Library library)
    {
        foreach (var name in Embedded.In("art").Select(Path.GetFileNameWithoutExtension)) library.Add($"Art/{name}", () => Named(name!));
        library.Add("icon_coin", () => Coin);
        library.Add("icon_diamond", () => Diamond);
    }

    static Sprite Load(string name)
    {
        var svg = Embedded.ReadText($"art/{name}.svg");
        var root = XElement.Parse(svg);
        float Side(string attribute) => float.Parse(root.Attribute(attribute)!.Value, CultureInfo.InvariantCulture);
        return Sprite.FromSvg(name, svg, new(Side("width"), Side("height")), soft: Soft.Contains(name));
    }
}
