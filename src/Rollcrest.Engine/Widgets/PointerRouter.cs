namespace Rollcrest.Engine;

/// <summary>Turns the finger into taps on controls and drags on listeners.</summary>
public sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    const float DragThreshold = 12;

    static readonly Rect WholeCanvas = new(Vector2.Zero, Canvas.Size);

    readonly List<(Rect Area, double Until)> guards = [];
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
        if (hit is not null && World.Current.PointerRouter.IsGuarded(point) && !IsSystem(hit)) return null;
        for (var node = hit; node is not null; node = node.Parent)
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
    /// For a while a tap inside the area reaches nothing. Whatever goes away by itself asks for this: a finger aimed at it a moment
    /// too late must not work what lay beneath it.
    /// </summary>
    /// <param name="area">On the canvas.</param>
    public void Guard(Rect area, float seconds) => guards.Add((area, World.Current.RealSeconds + seconds));

    bool IsGuarded(Vector2 point)
    {
        if (guards.Count == 0) return false;
        var now = World.Current.RealSeconds;
        guards.RemoveAll(guard => guard.Until <= now);
        return guards.Exists(guard => guard.Area.Contains(point));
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
        if (pressed != Focused) Focus(null);
        pressed?.IsPressed = pressed.TakesInput;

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
