namespace Rollcrest.Engine;

/// <summary>Turns the finger into taps on controls and drags on listeners.</summary>
public sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    const float DragThreshold = 12;

    /// <summary>
    /// How late a person's tap may come after what it was aimed at went: after the player closed it, or after it went by itself. A
    /// finger already on its way lands within half a second, and one who expects a page to come back (Settings, after the privacy
    /// page that it opened) taps its next button up to 0.8 s after; by a second the player is looking at what is there.
    /// </summary>
    public const float LateTapSeconds = 0.9f;

    /// <summary>
    /// How long after a tap that was lost the next one may come and still belong to the same aim: a player who taps a menu's button as
    /// it is uncovered, and where its entry would be a second or more later, taps within this.
    /// </summary>
    public const float NextTapSeconds = 1.5f;

    static readonly Rect WholeCanvas = new(Vector2.Zero, Canvas.Size);

    readonly List<(Rect Area, double HoldsAllUntil, double HoldsCostlyUntil)> guards = [];

    /// <summary>Until then the next tap reaches no costly control anywhere: one tap was just lost, and the next belongs to the same aim.</summary>
    double waryUntil = double.NegativeInfinity;
    Control? pressed;
    Node? dragTarget;
    bool dragging;
    Vector2 lastPoint;

    /// <summary>Any control was tapped, which is when the click is heard.</summary>
    public Signal<Control> Tapped { get; } = new();

    internal TextField? Focused { get; private set; }

    /// <summary>The topmost graphic that takes the pointer at a point on the canvas.</summary>
    public static Graphic? HitTest(Vector2 point, bool forDrag = false)
    {
        var world = World.Current;
        if (!WholeCanvas.Contains(point)) return null;
        var hit = HitTest(world.SystemCanvas, point, forDrag);
        for (var i = world.Canvases.Count - 1; hit is null && !world.IsPaused && i >= 0; i--) hit = HitTest(world.Canvases[i], point, forDrag);
        return hit;
    }

    /// <summary>The control that a tap at this point would reach.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        var hit = HitTest(point)?.Node;
        var control = FirstControl(hit);
        if (hit is null || IsSystem(hit)) return control;
        return World.Current.PointerRouter.Holds(point, control) ? null : control;
    }

    static Control? FirstControl(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.TryGet<Control>() is { Enabled: true } control) return control;
        }
        return null;
    }

    /// <summary>The phone's own cards, such as a video, stand above the game and apart from its guards, whose time stands still while they show.</summary>
    static bool IsSystem(Node node)
    {
        while (node.Parent is { } parent) node = parent;
        return node == World.Current.SystemCanvas;
    }

    /// <summary>
    /// For <paramref name="holdAll"/> seconds a tap inside the area reaches nothing, and for <paramref name="holdCostly"/> seconds it
    /// reaches no costly control. What goes away asks for this: while it still shows, nothing beneath it may be worked, and a finger
    /// aimed at it a moment too late must not start a race or pay for what lay beneath; a plain button that shows once it has gone
    /// was aimed at, and takes the tap. What comes or changes under a finger holds all for the whole moment.
    /// </summary>
    /// <param name="area">On the canvas.</param>
    public void Guard(Rect area, float holdAll, float holdCostly)
    {
        var now = World.Current.RealSeconds;
        guards.Add((area, now + holdAll, now + Math.Max(holdAll, holdCostly)));
    }

    /// <summary>Whether a tap at the point is kept from the control that it would reach.</summary>
    bool Holds(Vector2 point, Control? control)
    {
        var now = World.Current.RealSeconds;
        if (control is { Costly: true } && now < waryUntil) return true;
        if (guards.Count == 0) return false;
        guards.RemoveAll(guard => guard.HoldsCostlyUntil <= now);
        return guards.Exists(guard => guard.Area.Contains(point) && (now < guard.HoldsAllUntil || control is { Costly: true }));
    }

    /// <summary>
    /// A press that the guards kept from what it would have reached, or that fell on a page still going. One kept back only because a
    /// tap was just lost is not lost itself: a player who taps the race's start again and again once the page has gone means it, and
    /// gets the race with the tap after.
    /// </summary>
    bool IsLost(Vector2 point, Control? reached)
    {
        var now = World.Current.RealSeconds;
        if (reached is { TakesInput: true }) return false;
        return guards.Exists(guard => guard.HoldsCostlyUntil > now && guard.Area.Contains(point));
    }

    internal void Focus(TextField? field)
    {
        var previous = Focused;
        Focused = field;
        if (previous != field) previous?.EndEdit();
    }

    internal void Route(Input input)
    {
        var point = Canvas.FromPointer(input.Pointer);
        if (input.PointerPressed) Press(point);
        else if (input.PointerHeld) Hold(point);
        else if (input.PointerReleased) Release(point);
    }

    static Graphic? HitTest(Node node, Vector2 point, bool forDrag)
    {
        if (!node.ActiveInScene || node.TryGet<Group>() is { Enabled: true, BlocksClicks: false }) return null;
        if (!node.TryToLocal(new(point, node.Position.Z), out var local)) return null;
        var inside = node.LocalRect.Contains(local.AsVector2());
        if (!inside && node.TryGet<ClipMask>() is { Enabled: true }) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point, forDrag) is { } hit) return hit;
        }
        return inside && node.TryGet<Graphic>() is { Enabled: true, BlocksClicks: true } graphic && !(forDrag && graphic.LetsDragsThrough)
            ? graphic
            : null;
    }

    void Press(Vector2 point)
    {
        pressed = ControlAt(point);
        // A lost tap leaves the player's aim unfinished, so the next tap, wherever it lands, is kept from a race or a payment too,
        // unless it comes a while later or a button takes it; only the next one.
        var now = World.Current.RealSeconds;
        if (IsLost(point, pressed)) waryUntil = now + NextTapSeconds;
        else if (pressed is null && now < waryUntil && FirstControl(HitTest(point)?.Node) is { Costly: true }) waryUntil = double.NegativeInfinity;
        if (pressed != Focused) Focus(null);
        pressed?.IsPressed = pressed.TakesInput;
        if (pressed is Button { TakesInput: true } button) EngineLog.Guard(button.Pressed.Raise);

        dragTarget = HitTest(point, forDrag: true)?.Node;
        while (dragTarget is not null && dragTarget.TryGet<IDragListener>() is null) dragTarget = dragTarget.Parent;
        (dragging, lastPoint) = (false, point);
    }

    // Apart from Drag, whose lambdas would otherwise be allocated on every frame of a race.
    void Hold(Vector2 point)
    {
        if (dragTarget is { ActiveInScene: true } && Group.AllowsInput(dragTarget)) Drag(point);
    }

    void Drag(Vector2 point)
    {
        if (!dragging)
        {
            if (Vector2.Distance(point, lastPoint) < DragThreshold) return;
            dragging = true;
            LetGo();
            TellDrag(listener => listener.OnDragBegin(lastPoint));
        }
        var delta = point - lastPoint;
        lastPoint = point;
        TellDrag(listener => listener.OnDrag(point, delta));
    }

    void Release(Vector2 point)
    {
        Hold(point);
        if (dragging && dragTarget is { ActiveInScene: true }) TellDrag(listener => listener.OnDragEnd(point));
        (dragging, dragTarget) = (false, null);

        if (LetGo() is not { TakesInput: true } control || ControlAt(point) != control) return;
        if (!control.Costly) waryUntil = double.NegativeInfinity;
        Tapped.Raise(control);
        EngineLog.Guard(() => control.OnTap(point));
    }

    Control? LetGo()
    {
        var control = pressed;
        control?.IsPressed = false;
        pressed = null;
        return control;
    }

    void TellDrag(Action<IDragListener> call)
    {
        foreach (var component in dragTarget!.Components.ToArray())
        {
            if (component is IDragListener listener && component.IsRunning) EngineLog.Guard(() => call(listener));
        }
    }
}
