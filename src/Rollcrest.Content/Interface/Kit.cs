namespace Rollcrest.Content;

/// <summary>The parts that every page is built from, so that all look and behave alike.</summary>
public static partial class Kit
{
    /// <summary>An invisible widget that only holds others.</summary>
    public static Node Box(string name, float width, float height, params ReadOnlySpan<Node> children) => new Node(name, children).Sized(width, height);

    /// <summary>An invisible widget as large as its parent.</summary>
    public static Node Layer(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Filling();

    /// <summary>Darkens what lies behind and stops clicks from reaching it.</summary>
    public static Node Dimmer(string name = "Dimmer", params ReadOnlySpan<Node> children) => Layer(name, children).With(new Image { Colour = Palette.Dimmer });

    /// <summary>Stops clicks and shows nothing.</summary>
    public static Node Blocker(string name) => Layer(name).With(new Image { Colour = Colour.Clear });

    /// <summary>A sprite stretched to a size. It takes the taps on it, as everything that shows does.</summary>
    public static Node Picture(string name, Sprite? sprite, float width, float height, Colour? tint = null) =>
        Box(name, width, height).With(new Image(sprite) { Colour = tint ?? Colour.White });

    /// <summary>A sprite fitted into a square.</summary>
    public static Node Icon(string name, Sprite? sprite, float size) => Picture(name, sprite, size, size).Tweak<Image>(image => image.KeepAspect = true);

    public static Node Card(string name, Colour colour, float width, float height, params Node[] children) =>
        Picture(name, Skin.Card(colour), width, height).Holding(children);

    /// <summary>A flat rounded patch; by default the sunken sand colour that groups things on a panel.</summary>
    public static Node Plate(string name, float width, float height, Colour? colour = null, int radius = 24) =>
        Picture(name, Skin.Rounded(Math.Min(radius, (int)(MathF.Min(width, height) / 2) - 1)), width, height, colour ?? Palette.Sand);

    /// <summary>A slowly turning sunburst.</summary>
    public static Node Rays(string name, float size, Colour? colour = null) => Picture(name, Skin.Rays, size, size, colour ?? Palette.Yellow).With(new Spinning(-20));

    public static Node RedDot(string name) => Picture(name, Skin.Circle, 34, 34).Holding(Picture("Dot", Skin.Circle, 26, 26, Palette.Red));

    /// <summary>A track holding "Progress", which is pinned to the left: set its width, or scale it in x.</summary>
    public static Node Bar(string name, float width, float height, Colour colour, string fill = "Progress") =>
        Plate(name, width + 8, height + 8, Palette.Ink, radius: 40).Holding(
            Plate(fill, width, height, colour, radius: 40).Pivoted(0, 0.5f).FromLeft(4));

    /// <summary>Centres its active children side by side.</summary>
    public static Node Row(string name, float spacing, params ReadOnlySpan<Node> children) => Stack(name, horizontal: true, spacing, children);

    public static Node Column(string name, float spacing, params ReadOnlySpan<Node> children) => Stack(name, horizontal: false, spacing, children);

    /// <summary>Rows of equal cells that grow down from the widget's top.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float spacing, params ReadOnlySpan<Node> children) =>
        Arranged(Box(name, columns * (cell.X + spacing) - spacing, 0, children), new GridLayout(columns, cell, new(spacing)) { FitsContent = true });

    /// <summary>A clipped window on <paramref name="content"/>, which is pinned to its top or left edge.</summary>
    public static Node Scroll(string name, float width, float height, Node content, bool horizontal = false) =>
        Box(name, width, height, horizontal ? content.Pivoted(0, 0.5f).FromLeft(0) : content.Pivoted(0.5f, 1).FromTop(0))
            .With(new Image { Colour = Colour.Clear }, new ClipMask(), new ScrollView(content, horizontal));

    static Node Stack(string name, bool horizontal, float spacing, ReadOnlySpan<Node> children)
    {
        var largest = Vector2.Zero;
        foreach (var child in children) largest = Vector2.Max(largest, child.Size);
        return Arranged(Box(name, largest.X, largest.Y, children), new StackLayout(horizontal, spacing) { FitsContent = true });
    }

    static Node Arranged(Node node, Layout layout)
    {
        node.Add(layout).Arrange();
        return node;
    }
}
