namespace Rollcrest.Engine;

/// <summary>Flattens the widget trees into what there is to draw, from the back to the front.</summary>
public sealed class CanvasDrawList
{
    const float PressedSink = 5;

    static readonly Colour PressedTint = new(0.88f, 0.88f, 0.9f), UnavailableTint = new(0.86f, 0.86f, 0.88f);

    readonly List<CanvasItem> items = [], ahead = [];

    public IReadOnlyList<CanvasItem> Collect(World world)
    {
        items.Clear();
        var whole = new Rect(Vector2.Zero, Canvas.Size);
        foreach (var canvas in world.Canvases) Add(canvas, Colour.White, whole, 0);
        Add(world.SystemCanvas, Colour.White, whole, 0);
        return items;
    }

    void Add(Node node, Colour tint, Rect clip, float sink)
    {
        if (!node.ActiveInScene || node.Scale.X == 0 || node.Scale.Y == 0) return;
        if (node.TryGet<Group>() is { Enabled: true } group) tint = tint.WithAlpha(tint.A * Maths.Clamp01(group.Alpha));
        if (tint.A <= 0) return;

        if (node.TryGet<Control>() is { Enabled: true, ShowsState: true } control)
        {
            if (control.IsPressed) (tint, sink) = (tint * PressedTint, sink + PressedSink);
            else if (!control.Interactable) tint *= UnavailableTint;
        }
        if (node.TryGet<Graphic>() is { Enabled: true, Alpha: > 0 } graphic && Overlaps(node.CanvasRect, clip))
        {
            ref readonly var m = ref node.WorldMatrix;
            items.Add(new(graphic, node.LocalRect, new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42 - sink), tint, clip));
        }
        if (node.TryGet<ClipMask>() is { Enabled: true }) clip = clip.Intersect(node.CanvasRect);
        for (var i = 0; i < node.Children.Count; i++) Add(node.Children[i], tint, clip, sink);
    }

    /// <summary>
    /// What the hidden pages that will show soon (<see cref="Display.Soon"/>) would draw, so that it can be painted ahead. A page
    /// still faded out, or still at no size before it pops in, draws here as it will once it has come in.
    /// </summary>
    public IReadOnlyList<CanvasItem> CollectAhead(World world)
    {
        ahead.Clear();
        var whole = new Rect(Vector2.Zero, Canvas.Size);
        foreach (var page in world.Display.Soon) AddAhead(page, whole);
        return ahead;
    }

    void AddAhead(Node node, Rect clip)
    {
        var area = node.CanvasRect;
        var unsized = area.Size.X <= 0 || area.Size.Y <= 0;
        if (node.TryGet<Graphic>() is { Enabled: true } graphic && (unsized || Overlaps(area, clip)))
        {
            ref readonly var m = ref node.WorldMatrix;
            ahead.Add(new(graphic, node.LocalRect, new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), Colour.White, clip));
        }
        if (!unsized && node.TryGet<ClipMask>() is { Enabled: true }) clip = clip.Intersect(area);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) AddAhead(node.Children[i], clip);
        }
    }

    static bool Overlaps(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };
}
