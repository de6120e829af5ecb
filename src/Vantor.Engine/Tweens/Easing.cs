/*
 * Maps linear progress to eased progress; only the In curves have formulas, and the others are
 * made by mirroring them. The Back curves leave the range 0 to 1 on the way.
 */
namespace Vantor.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each gives exactly 0 at 0 and exactly 1 at 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        _ => Out(Ease.InQuad, t),
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Two half-size copies: InOutQuad at 0.75 is 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - (easeIn.Apply(2 - (2 * t)) / 2);
}
