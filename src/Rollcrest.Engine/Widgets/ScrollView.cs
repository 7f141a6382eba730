namespace Rollcrest.Engine;

/// <summary>Lets a finger slide <paramref name="content"/>, a child of this node, along one axis.</summary>
public sealed class ScrollView(Node content, bool horizontal) : Component, IDragListener
{
    const float Glide = 0.93f, SpringBack = 0.2f, OverpullGive = 0.4f;

    bool dragging;
    float velocity;

    public Node Content { get; } = content;

    /// <summary>Glides on and springs back after a drag. False where a page's own code snaps the content.</summary>
    public bool Coasts { get; set; } = true;

    int Axis => horizontal ? 0 : 1;

    void IDragListener.OnDragBegin(Vector2 point)
    {
        dragging = true;
        Content.KillTweens();
    }

    void IDragListener.OnDrag(Vector2 point, Vector2 delta)
    {
        var step = delta[Axis] / Node.WorldScale[Axis];
        if (!float.IsFinite(step)) return;
        velocity = float.Lerp(velocity, step, 0.5f);
        Slide(Overpull() * step < 0 ? step * OverpullGive : step);
    }

    void IDragListener.OnDragEnd(Vector2 point) => dragging = false;

    protected internal override void OnDisable() => (dragging, velocity) = (false, 0);

    protected internal override void OnLateFrame()
    {
        if (dragging || !Coasts) return;
        var back = Overpull();
        velocity *= back == 0 ? Glide : Glide / 2;
        var step = velocity + back * SpringBack;
        if (MathF.Abs(step) > 0.01f) Slide(step);
    }

    /// <summary>The move that brings the content back in bounds. Content smaller than the view rests at its left or top.</summary>
    float Overpull()
    {
        var (view, own) = (Node.LocalRect, Content.LocalRect);
        var toStart = view.Min[Axis] - own.Min[Axis] - Content.LocalPosition[Axis];
        var toEnd = view.Max[Axis] - own.Max[Axis] - Content.LocalPosition[Axis];
        return toEnd > toStart ? (horizontal ? toStart : toEnd) : Math.Clamp(0, toEnd, toStart);
    }

    void Slide(float step) => Content.AnchoredPosition += horizontal ? new Vector2(step, 0) : new Vector2(0, step);
}
