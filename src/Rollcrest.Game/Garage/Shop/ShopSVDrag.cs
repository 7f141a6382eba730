namespace Rollcrest.Game;

/// <summary>Any drag of a strip, however short, turns one whole page.</summary>
public sealed class ShopSVDrag : Component, IDragListener
{
    float PosX;

    public void OnDragBegin(Vector2 point) => PosX = point.X;

    public void OnDragEnd(Vector2 point) => Node.FirstAbove<ShopUI>()!.LoosenScroll(Node.Get<ScrollView>().Content, point.X < PosX);
}
