namespace Rollcrest.Engine;

/// <summary>The root of a tree of widgets. Canvases are drawn over the world, in the order in which they were shown.</summary>
public sealed class Canvas : Component
{
    public const float Width = 750, Height = 1334;

    public static readonly Vector2 Size = new(Width, Height);

    public static Node New(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, children) { Size = Size, LocalPosition = new(Size / 2, 0) }.With(new Canvas());

    public static Vector2 FromPointer(Vector2 pixels) => pixels * Size / new Vector2(Display.Width, Display.Height);

    public static Vector2 ToPointer(Vector2 point) => point * new Vector2(Display.Width, Display.Height) / Size;

    protected internal override void OnEnable() => World.Current.Canvases.Add(Node);

    protected internal override void OnDisable() => World.Current.Canvases.Remove(Node);
}
