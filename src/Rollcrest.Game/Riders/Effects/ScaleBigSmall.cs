/*
 * Throbs in a loop: enabling starts a tween sequence whose end calls Pulse again, until disabling
 * kills the one held in curTweener.
 */
namespace Rollcrest.Game;

/// <summary>Pulses its node for as long as it is enabled.</summary>
public sealed class ScaleBigSmall : Component
{
    public float StrengthScale = 0.1f;
    public float SingleShakeTime = 0.4f;

    Tween? curTweener;

    protected override void OnEnable() => Pulse();

    protected override void OnDisable() => curTweener?.Kill();

    /// <summary>
    /// With the default values the size goes to 1.1 in 0.1 s, to 0.9 in 0.2 s and back to 1 in 0.1
    /// s.
    /// </summary>
    void Pulse() => curTweener = Tween.Sequence(this)
        .Append(ScaleTo(1 + StrengthScale, SingleShakeTime / 4))
        .Append(ScaleTo(1 - StrengthScale, SingleShakeTime / 2))
        .Append(ScaleTo(1, SingleShakeTime / 4))
        .Then(Pulse);

    Tween ScaleTo(float size, float seconds) => Node.ScaleTo(new Vector3(size, size, 1), seconds);
}
