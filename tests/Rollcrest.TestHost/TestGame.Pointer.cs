namespace Rollcrest.TestHost;

// A widget is named by its own name or by the end of its path, such as "ResultUI/CollectBtn". Points are on the canvas, y up.
public sealed partial class TestGame
{
    public static readonly Vector2 Centre = Canvas.Size / 2;

    /// <summary>The topmost widget of that name that is showing.</summary>
    public Node? Showing(string name) => AllShowing(name).LastOrDefault();

    public bool IsShowing(string name) => Showing(name) is not null;

    public Node Widget(string name) => Showing(name) ?? throw new InvalidOperationException($"\"{name}\" is not showing.\n{DescribeButtons()}");

    public string TextOf(string name) => Widget(name).Label().Text;

    /// <summary>Whether a press on the middle of the widget would work it now.</summary>
    public bool CanTap(string name) => AllShowing(name).Any(CanTap);

    public static bool CanTap(Node node) =>
        PointerRouter.ControlAt(node.CanvasRect.Centre) is { TakesInput: true } control && control == node.FirstAbove<Control>();

    /// <summary>How far apart two widgets lie on the canvas, across or up; below 0 when one is drawn over the other.</summary>
    public static float Gap(Node one, Node other)
    {
        var (a, b) = (one.CanvasRect, other.CanvasRect);
        var apart = Vector2.Max(b.Min - a.Max, a.Min - b.Max);
        return MathF.Max(apart.X, apart.Y);
    }

    /// <summary>Every control that a finger could work now, from the back to the front.</summary>
    public IEnumerable<Node> Tappable() => World.Root.AllInTree<Control>().Where(c => c.IsRunning).Select(c => c.Node).Where(CanTap);

    /// <summary>A real press and release. Waits a moment for a page that is still opening, and fails if the button stays hidden or covered.</summary>
    public void Tap(string name, float waitAtMost = 3)
    {
        WaitUntil(() => CanTap(name), waitAtMost, text: $"\"{name}\" can be tapped");

        // As a person does, let it come to rest before aiming at it.
        Node Target() => AllShowing(name).LastOrDefault(CanTap) ?? Widget(name);
        for (var (frame, last) = (0, Vector2.Zero); frame < 40 && Vector2.Distance(last, Target().CanvasRect.Centre) > 1; frame++)
        {
            last = Target().CanvasRect.Centre;
            Step();
        }
        Tap(Target());
    }

    public void Tap(Node widget)
    {
        if (!CanTap(widget)) throw new InvalidOperationException($"\"{widget.Path}\" cannot be tapped.\n{DescribeButtons()}");
        Tap(widget.CanvasRect.Centre);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Step();
        Release();
        Step(2);
    }

    /// <summary>Puts the finger down, or moves it while it is down. Takes effect at the next step.</summary>
    public void Press(Vector2 point) => World.Input.ReportPointer(finger = Canvas.ToPointer(point), down: true);

    public void Release() => World.Input.ReportPointer(finger, down: false);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        for (var frame = 0; frame <= frames; frame++)
        {
            Press(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release();
        Step(2);
    }

    public void Type(string text)
    {
        World.Input.ReportTyped(text);
        Step();
    }

    Vector2 finger = Canvas.ToPointer(Centre);

    IEnumerable<Node> AllShowing(string name)
    {
        // Named once, not for each node: the benchmark asks every frame while it waits, and its garbage would be the race's.
        var last = name[(name.LastIndexOf('/') + 1)..];
        var clone = last + "(Clone)";
        return World.Root.Tree().Where(node => node.ActiveInScene && (node.Name == last || node.Name == clone)
            && (last == name || ("/" + node.Path.Replace("(Clone)", "")).EndsWith("/" + name, StringComparison.Ordinal))
            && node.WorldScale is { X: not 0, Y: not 0 });
    }

    string DescribeButtons() =>
        $"On top at the centre: {PointerRouter.HitTest(Centre)?.Node.Path}. Can be tapped: {string.Join(", ", Tappable().Select(node => node.Path))}";
}
