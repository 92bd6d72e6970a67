/*
 * Maps a tween's linear progress to shaped progress: only the In curves have formulas, and the Out
 * and InOut curves are derived from them by mirroring.
 */
namespace Ashline.Engine;

/// <summary>The shape of a tween's progress over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    InQuint,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>Evaluates the eases.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 before it rises: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158),
    /// about -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            _ => t,
        };

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Squeezes the In curve into the first half and its mirror image into the second, meeting at
    /// 0.5: InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float InOut(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;
}
