/*
 * Curves that turn a share of a tween's time into a share of its way, as ValueTween asks for each
 * value it shows. At holds the base formulas, and Mirror and BothEnds call back into it to build
 * further curves from them. The back and elastic curves leave the range 0 to 1 on the way, so a
 * caller must not count on it.
 */
namespace Mivolane.Engine.Tweening;

public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    InOutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it climbs.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time to a share of the way; 0 and 1 map to themselves exactly.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirror(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.OutQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirror(Ease.InCubic, t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Mirror(Ease.InQuart, t),
            Ease.InQuint => t * t * t * t * t,
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirror(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.InOutElastic => BothEnds(Ease.OutElastic, t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    private static float Mirror(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Needs an Out curve: for InOutQuad at 0.25, the mirrored OutQuad gives 0.25 at 0.5, halved to
    /// 0.125.
    /// </summary>
    private static float BothEnds(Ease easeOut, float t) =>
        t < 0.5f ? Mirror(easeOut, 2 * t) / 2 : 0.5f + easeOut.At(2 * t - 1) / 2;

    // A fall and three ever lower hops, all on the same parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each hop's low value is 1 less the square of half its width, so neighbours meet at 1: at
        // x = 2, both 0.75 + 0.5 * 0.5 and 0.9375 + 0.25 * 0.25 give 1.
        var (peakAt, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (x - peakAt) * (x - peakAt);
    }
}
