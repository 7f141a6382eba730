/*
 * Maps the handle's place between its two siblings to a sensitivity from 0 to 1. Dragging only
 * slides the handle and stores the value; letting go rounds it to a tenth, and Settle then applies
 * and logs it. The track is measured on the first frame, which Slide depends on.
 */
namespace Rollcrest.Game;

/// <summary>The handle of the steering sensitivity's slider. It runs between its siblings "left" and "right".</summary>
public sealed class DelicacyDragHandler : Component, IDragListener
{
    const float HeldScale = 1.5f;

    /// <summary>Held, then at rest.</summary>
    public List<Sprite> CircleSprite = [];

    float left, width;
    bool isDragged, isHeld;

    /// <summary>
    /// A reference into the game data, so assigning to it in Slide changes the stored value itself.
    /// </summary>
    static ref float Sensitivity => ref GameData.Instance.Sensitivity;

    public void OnSetValue(float setValue) => Settle(Math.Clamp(Sensitivity + setValue, 0, 1));

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        isDragged = true;
        if (Node.Parent!.TryToLocal(new(point, Node.Position.Z), out var local)) Slide(Math.Clamp((local.X - left) / width, 0, 1));
    }

    public void OnDragEnd(Vector2 point) => isDragged = false;

    protected override void OnFirstFrame()
    {
        left = Node.Parent!["left"].LocalPosition.X;
        width = Node.Parent["right"].LocalPosition.X - left;
        Slide(Sensitivity);
    }

    protected override void OnFrame()
    {
        // Goes on only when the held state changes. A drag counts as held even if the button no
        // longer reports a press.
        if (isHeld == (isDragged || Node.Get<Button>().IsPressed)) return;
        isHeld = !isHeld;
        Node.Get<Image>("DelicacyCircle").Sprite = CircleSprite[isHeld ? 0 : 1];
        Node.Scale = isHeld ? new(HeldScale, HeldScale, 1) : Vector3.One;
        // On release 0.47 becomes 0.5.
        if (!isHeld) Settle(MathF.Round(Sensitivity * 10) / 10);
    }

    void Slide(float value)
    {
        Sensitivity = value;
        Node.LocalPosition = Node.LocalPosition with { X = left + value * width };
    }

    void Settle(float value)
    {
        Slide(value);
        GameConfig.instance.ApplySensitivity();
        FEventSDK.LogUserInfo("sensitivity", value.ToText());
    }
}
