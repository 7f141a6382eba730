namespace Rollcrest.Engine;

/// <summary>
/// Hears drags that begin on or beneath its node; all listeners on the nearest such node do. Points are on the canvas.
/// </summary>
public interface IDragListener
{
    void OnDragBegin(Vector2 point) { }

    void OnDrag(Vector2 point, Vector2 delta) { }

    void OnDragEnd(Vector2 point) { }
}
