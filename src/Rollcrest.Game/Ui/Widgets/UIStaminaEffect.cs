/*
 * Plays once per node: Play starts the rise, a timer that takes a tenth off the alpha at each
 * step, and the node's own destruction after half a second.
 */
namespace Rollcrest.Game;

/// <summary>A change of stamina that rises and fades.</summary>
public sealed class UIStaminaEffect : Component
{
    const float YChange = 50, ChangeTime = 0.5f;

    public Label Info = null!;
    public Group canvasGroup = null!;

    public void Play(int amount)
    {
        canvasGroup.Alpha = 1;
        Info.Text = (amount > 0 ? "+" : "") + amount.ToText();
        Node.MoveTo(Node.Position + Vector3.UnitY * YChange, ChangeTime);
        Every(0, ChangeTime / 10, DecreaseAlpha);
        Node.Destroy(ChangeTime);
    }

    /// <summary>
    /// The floor of zero absorbs rounding and a late extra step.
    /// </summary>
    void DecreaseAlpha() => canvasGroup.Alpha = MathF.Max(0, canvasGroup.Alpha - 0.1f);
}
