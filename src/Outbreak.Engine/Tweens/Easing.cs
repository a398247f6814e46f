/*
 * Turns a tween's linear progress into shaped progress by a closed formula per named curve.
 * Evaluate settles both ends itself, then picks the formula; the polynomial curves go through
 * Power and InOutPower, and the three bounce curves all reuse OutBounce, flipped or halved.
 * Nothing is stored between calls, so a result depends only on the curve and the progress given.
 */
namespace Outbreak.Engine.Tweens;

/// <summary>
/// The easing curves. Every curve maps 0 to 0 and 1 to 1 exactly, so a tween always lands on its end
/// value; Back and Elastic overshoot in between.
/// </summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42, and OutBack peaks at about 1.1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float BackInOut = BackOvershoot * 1.525f;
    /// <summary>
    /// The sine's argument is t * 10, so one full swing takes 0.3 of the tween; the in-out variant
    /// uses t * 20 and swings once per 0.225.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negation so that NaN also gives 0. The end checks matter for exactness:
        // InExpo near 0 would give 2^-10, not 0. They also keep the square roots of the Circ
        // curves from going negative.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        // An undefined enum value falls through to linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => Power(t, 2),
            Ease.OutQuad => 1f - Power(1f - t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => Power(t, 3),
            Ease.OutCubic => 1f - Power(1f - t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => Power(t, 4),
            Ease.OutQuart => 1f - Power(1f - t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => Power(t, 5),
            Ease.OutQuint => 1f - Power(1f - t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - Power(-2f * t + 2f, 2)) + 1f) / 2f,
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1f + (BackOvershoot + 1f) * Power(t - 1f, 3) + BackOvershoot * Power(t - 1f, 2),
            Ease.InOutBack => t < 0.5f
                ? Power(2f * t, 2) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                : (Power(2f * t - 2f, 2) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>
    /// Keeps the sign of a negative x for odd n, which OutBack needs for its cubed t - 1.
    /// </summary>
    private static float Power(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Both halves meet at 0.5 and mirror each other: for n = 3, t = 0.25 gives 4 * 0.015625 =
    /// 0.0625 and t = 0.75 gives 0.9375.
    /// </summary>
    private static float InOutPower(float t, int n) =>
        t < 0.5f ? Power(2f, n - 1) * Power(t, n) : 1f - Power(-2f * t + 2f, n) / 2f;

    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        // Since n equals d squared, this arc reaches exactly 1 at t = 1 / d, where the next
        // begins.
        if (t < 1f / d) return n * t * t;
        // The left factor shifts t to the arc's centre before the right factor reads it, so the
        // order matters. The arc dips to 0.75 and is back at 1 by 2 / d.
        if (t < 2f / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
