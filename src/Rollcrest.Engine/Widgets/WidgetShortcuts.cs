namespace Rollcrest.Engine;

public static class WidgetShortcuts
{
    /// <summary>The label on this node, or the first beneath it: a button's caption, a counter's number.</summary>
    public static Label Label(this Node node) =>
        node.FirstInTree<Label>() ?? throw new KeyNotFoundException($"\"{node.Path}\" has no label.");

    public static Node OnClick(this Node node, Action action) => node.Tweak<Button>(button => button.Clicked.Add(action));

    /// <summary>See <see cref="Button.Pressed"/>.</summary>
    public static Node OnPress(this Node node, Action action) => node.Tweak<Button>(button => button.Pressed.Add(action));

    /// <summary>
    /// Keeps taps on what the widget shows now, with all that shows within it, such as a close button on a panel's corner, from
    /// reaching anything for <paramref name="holdAll"/> seconds, and from reaching a costly control for <paramref name="holdCostly"/>;
    /// see <see cref="PointerRouter.Guard"/>. A widget that shows nothing guards nothing.
    /// </summary>
    public static void GuardTaps(this Node node, float holdAll, float holdCostly = 0)
    {
        if (node.DrawnArea() is { } area) World.Current.PointerRouter.Guard(area, holdAll, holdCostly);
    }

    /// <summary>
    /// On the canvas, the smallest rectangle that holds every graphic showing in the widget or within it, a clip mask's own rectangle
    /// standing for all that it holds; null when nothing shows.
    /// </summary>
    public static Rect? DrawnArea(this Node node)
    {
        if (!node.ActiveInScene) return null;
        if (node.TryGet<ClipMask>() is { Enabled: true }) return node.CanvasRect;
        var area = node.TryGet<Graphic>() is { Enabled: true } ? node.CanvasRect : (Rect?)null;
        foreach (var child in node.Children)
        {
            if (child.DrawnArea() is { } part) area = area?.Union(part) ?? part;
        }
        return area;
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds);

    public static Tween FadeTo(this Group group, float alpha, float seconds) => Tween.Value(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds);

    public static Tween ColourTo(this Graphic graphic, Colour colour, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Colour;
        return t => graphic.Colour = Colour.Lerp(from, colour, t);
    });
}
