/*
 * Turns linear progress into eased progress. Apply pins both ends to exactly 0 and 1, then picks
 * the formula. OutQuad, OutCubic and OutBack are their In curves turned round, so OutQuad at 0.25
 * is 1 - 0.75 * 0.75 = 0.4375.
 */
namespace Rollcrest.Engine;

public static class Easing
{
    public const float UsualOvershoot = 1.70158f;

    /// <summary>
    /// Between the ends the result may leave 0 to 1: with the usual overshoot, InBack at 0.5 gives
    /// about -0.088.
    /// </summary>
    public static float Apply(this Ease ease, float t, float overshoot = UsualOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => InOut(Ease.InSine, t, overshoot),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t, overshoot),
        _ => t,
    };

    /// <summary>
    /// Runs the In curve at double speed to the middle, then its mirror image, each over half the
    /// height.
    /// </summary>
    static float InOut(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.Apply(2 * t, overshoot) / 2 : 1 - easeIn.Apply(2 - 2 * t, overshoot) / 2;
}
