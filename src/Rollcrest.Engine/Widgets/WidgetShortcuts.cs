namespace Rollcrest.Engine;

public static class WidgetShortcuts
{
    /// <summary>The label on this node, or the first beneath it: a button's caption, a counter's number.</summary>
    public static Label Label(this Node node) =>
        node.FirstInTree<Label>() ?? throw new KeyNotFoundException($"\"{node.Path}\" has no label.");

    public static Node OnClick(this Node node, Action action) => node.Tweak<Button>(button => button.Clicked.Add(action));

    /// <summary>Keeps taps in the widget's present rectangle from reaching anything for a while; see <see cref="PointerRouter.Guard"/>.</summary>
    public static void GuardTaps(this Node node, float seconds) => World.Current.PointerRouter.Guard(node.CanvasRect, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds);

    public static Tween FadeTo(this Group group, float alpha, float seconds) => Tween.Value(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds);

    public static Tween ColourTo(this Graphic graphic, Colour colour, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Colour;
        return t => graphic.Colour = Colour.Lerp(from, colour, t);
    });
}
