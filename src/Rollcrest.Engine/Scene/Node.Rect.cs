namespace Rollcrest.Engine;

// A widget is a node with a rectangle. Its world position is in canvas units, from the bottom left corner, y up.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    RectLayout? rect;

    /// <summary>The lower left of the region of the parent that the widget follows, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get => rect?.AnchorMin ?? Middle; set => Reshape().AnchorMin = value; }

    public Vector2 AnchorMax { get => rect?.AnchorMax ?? Middle; set => Reshape().AnchorMax = value; }

    /// <summary>The point, as fractions of the widget, that its position names and that it scales and turns about.</summary>
    public Vector2 Pivot { get => rect?.Pivot ?? Middle; set => Reshape().Pivot = value; }

    /// <summary>How much larger the widget is than its anchor region; with both anchors on one point, its size.</summary>
    public Vector2 ExtraSize
    {
        get => rect?.ExtraSize ?? Vector2.Zero;
        set
        {
            if (rect?.ExtraSize != value) Reshape().ExtraSize = value;
        }
    }

    public Vector2 Size { get => AnchorSpan + ExtraSize; set => ExtraSize = value - AnchorSpan; }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => local.Position.AsVector2();
        set => Place(local with { Position = new(value, local.Position.Z) });
    }

    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle that the widget covers on the canvas.</summary>
    public Rect CanvasRect
    {
        get
        {
            var own = LocalRect;
            var box = new Box(new(own.Min, 0), new(own.Max, 0)).Transformed(WorldMatrix);
            return new(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    Vector2 AnchorSpan => rect is null || parent is null || rect.AnchorMin == rect.AnchorMax
        ? Vector2.Zero
        : (rect.AnchorMax - rect.AnchorMin) * parent.Size;

    Vector2 AnchorPoint => parent?.rect is null
        ? Vector2.Zero
        : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size;

    RectLayout Reshape()
    {
        Invalidate();
        return rect ??= new();
    }

    sealed class RectLayout
    {
        public Vector2 AnchorMin = Middle, AnchorMax = Middle, Pivot = Middle, ExtraSize;
    }
}
