/*
 * Turns a share of the time into a share of the way, exactly 0 and 1 at the ends. Many of the Out
 * and InOut curves have no formula of their own: they call At again with an In curve and the time
 * turned round.
 */
namespace Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the way is at a share of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InBounce => Reversed(Ease.OutBounce, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        _ => Reversed(Ease.InQuad, t),
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // One fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        // The pieces last 1, 1, 0.5 and 0.25, which makes 2.75. At t = 0.5 the time is 1.375,
        // giving 1 - 0.25 + 0.0156 = 0.7656.
        var time = t * 2.75f;
        var (peak, half) = time < 1 ? (0, 1f) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (time - peak) * (time - peak);
    }
}
