namespace Rollcrest.Engine;

/// <summary>The one finger and the keyboard. The window, or a test, reports them between ticks.</summary>
public sealed partial class Input
{
    readonly Queue<(Vector2 Position, bool Down)> reports = new();
    readonly HashSet<Key> heldKeys = [];
    bool lastReportedDown;

    public static Input Current => World.Current.Input;

    /// <summary>In pixels of the 1080 × 1920 reference screen, from the bottom left.</summary>
    public Vector2 Pointer { get; private set; } = new(Display.Width / 2f, Display.Height / 2f);

    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>The characters typed since the last tick; a backspace is '\b' and enter is '\n'.</summary>
    public string Typed { get; private set; } = "";

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Presses and releases are queued and take a tick each, so a click between two ticks is never lost.</summary>
    public void ReportPointer(Vector2 position, bool down)
    {
        if (down != lastReportedDown || reports.Count > 0) reports.Enqueue((position, down));
        else Pointer = position;
        lastReportedDown = down;
    }

    public void ReportKey(Key key, bool down)
    {
        if (!down) heldKeys.Remove(key);
        else heldKeys.Add(key);
    }

    public void ReportTyped(string text) => Typed += text;

    internal void BeginTick()
    {
        while (reports.TryDequeue(out var report))
        {
            Pointer = report.Position;
            if (report.Down == PointerHeld) continue;
            (PointerHeld, PointerPressed, PointerReleased) = (report.Down, report.Down, !report.Down);
            break;
        }
    }

    internal void EndTick()
    {
        PointerPressed = PointerReleased = false;
        Typed = "";
    }
}
