namespace Rollcrest.Content;

/// <summary>Puts a widget in its parent. Offsets are canvas units, y up; a widget starts out in its parent's middle.</summary>
public static class Placing
{
    public static Node Sized(this Node node, float width, float height) => node.Tweak(n => n.Size = new(width, height));

    /// <summary>Offsets the widget from its anchor.</summary>
    public static Node At(this Node node, float x, float y) => node.Tweak(n => n.AnchoredPosition = new(x, y));

    /// <summary>The widget's centre lies <paramref name="down"/> below its parent's top edge.</summary>
    public static Node FromTop(this Node node, float down, float x = 0) => node.Anchored(0.5f, 1).At(x, -down);

    public static Node FromBottom(this Node node, float up, float x = 0) => node.Anchored(0.5f, 0).At(x, up);

    public static Node FromLeft(this Node node, float inward, float y = 0) => node.Anchored(0, 0.5f).At(inward, y);

    public static Node FromRight(this Node node, float inward, float y = 0) => node.Anchored(1, 0.5f).At(-inward, y);

    /// <summary>Hangs the widget's pivot on a point of its parent: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public static Node Anchored(this Node node, float x, float y) => node.Tweak(n => n.AnchorMin = n.AnchorMax = new(x, y));

    public static Node Pivoted(this Node node, float x, float y) => node.Tweak(n => n.Pivot = new(x, y));

    /// <summary>Covers the parent, less a margin, whatever size that becomes.</summary>
    public static Node Filling(this Node node, float marginX = 0, float marginY = 0) =>
        node.Tweak(n => (n.AnchorMin, n.AnchorMax, n.ExtraSize) = (Vector2.Zero, Vector2.One, new Vector2(marginX, marginY) * -2));
}
