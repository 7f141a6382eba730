namespace Rollcrest.Game;

/// <summary>Shows how far the bike is from upright during a flip.</summary>
public sealed class UIFlipRingController : Component
{
    public Node rotationTF = null!;
    public Image rotationIconTF = null!;
    public Sprite forwardBackIcon = null!, leftRightIcon = null!;

    public void Refresh()
    {
        var bike = PlayerController.instance;
        rotationTF.LocalEuler = rotationIconTF.Node.LocalEuler = new(0, 0, bike.GetRotAngel());
        rotationIconTF.Sprite = bike.IsHorzRot() ? leftRightIcon : forwardBackIcon;
    }
}
