/*
 * Turns a position t into a value between a start and an end, or briefly beyond them for some
 * curves, by plain arithmetic without stored state. Apart from Linear, the public methods lead to
 * In, Out or InOut, which apply a private curve and blend the two ends with float.Lerp. Back,
 * Bounce and Elastic build their curve from parameters first. A curve has to give 0 at 0 and 1 at
 * 1, because the mirrored and halved forms rely on both ends.
 */
namespace Brovani.Framework;

/// <summary>The standard easing curves, each from a start value to an end value over positions 0 to 1.</summary>
public static class EaseUtility
{
    /// <summary>
    /// Makes the Back curve dip to about -0.1 near t = 0.42, a tenth of the distance on the wrong
    /// side of the start.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Equals 2.75 squared, matching Span in Bounce; that is what makes neighbouring arcs meet.
    /// </summary>
    private const float BounceCoefficient = 7.5625f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticSnap = 0.01f;

    /// <summary>
    /// Clamps t, which the power curves do not: InQuad(0, 10, 2) gives 40.
    /// </summary>
    public static float Linear(float start, float end, float t) => float.Lerp(start, end, Math.Clamp(t, 0, 1));

    public static float InQuad(float start, float end, float t) => In(start, end, t, Quad);
    public static float OutQuad(float start, float end, float t) => Out(start, end, t, Quad);
    public static float InOutQuad(float start, float end, float t) => InOut(start, end, t, Quad);

    public static float InCubic(float start, float end, float t) => In(start, end, t, Cubic);
    public static float OutCubic(float start, float end, float t) => Out(start, end, t, Cubic);
    public static float InOutCubic(float start, float end, float t) => InOut(start, end, t, Cubic);

    public static float InQuart(float start, float end, float t) => In(start, end, t, Quart);
    public static float OutQuart(float start, float end, float t) => Out(start, end, t, Quart);
    public static float InOutQuart(float start, float end, float t) => InOut(start, end, t, Quart);

    public static float InQuint(float start, float end, float t) => In(start, end, t, Quint);
    public static float OutQuint(float start, float end, float t) => Out(start, end, t, Quint);
    public static float InOutQuint(float start, float end, float t) => InOut(start, end, t, Quint);

    public static float InSine(float start, float end, float t) => In(start, end, t, Sine);
    public static float OutSine(float start, float end, float t) => Out(start, end, t, Sine);
    public static float InOutSine(float start, float end, float t) => InOut(start, end, t, Sine);

    public static float InExpo(float start, float end, float t) => In(start, end, t, Expo);
    public static float OutExpo(float start, float end, float t) => Out(start, end, t, Expo);
    public static float InOutExpo(float start, float end, float t) => InOut(start, end, t, Expo);

    public static float InCircle(float start, float end, float t) => In(start, end, t, Circle);
    public static float OutCircle(float start, float end, float t) => Out(start, end, t, Circle);
    public static float InOutCircle(float start, float end, float t) => InOut(start, end, t, Circle);

    public static float InBack(float start, float end, float t, float overshoot = Overshoot) => In(start, end, t, Back(overshoot));
    public static float OutBack(float start, float end, float t, float overshoot = Overshoot) => Out(start, end, t, Back(overshoot));
    public static float InOutBack(float start, float end, float t, float overshoot = Overshoot) => InOut(start, end, t, Back(overshoot));

    public static float InBounce(float start, float end, float t, float bounce = BounceCoefficient) => In(start, end, t, Bounce(bounce));
    public static float OutBounce(float start, float end, float t, float bounce = BounceCoefficient) => Out(start, end, t, Bounce(bounce));
    public static float InOutBounce(float start, float end, float t) => InOut(start, end, t, Bounce(BounceCoefficient));

    /// <summary>
    /// The raw curve is about -0.0005 at t = 0, so that position returns the start itself.
    /// </summary>
    public static float InElastic(float start, float end, float t, float periodFactor = ElasticPeriod, float duration = 1) =>
        t > 1 - ElasticSnap ? end : t == 0 ? start : In(start, end, t, Elastic(periodFactor * duration, duration));

    /// <summary>
    /// Here the snap hides the leftover swing: at t = 1 the mirrored curve is read at 0, where it
    /// is not quite 0.
    /// </summary>
    public static float OutElastic(float start, float end, float t, float periodFactor = ElasticPeriod, float duration = 1) =>
        t > 1 - ElasticSnap ? end : t == 0 ? start : Out(start, end, t, Elastic(periodFactor * duration, duration));

    /// <summary>
    /// Goes through the public forms so that each half gets their exact ends; at t = 0.5 the second
    /// half starts on the midpoint.
    /// </summary>
    public static float InOutElastic(float start, float end, float t, float periodFactor = ElasticPeriod, float duration = 1) => t < 0.5f
        ? InElastic(start, (start + end) / 2, t * 2, periodFactor, duration)
        : OutElastic((start + end) / 2, end, t * 2 - 1, periodFactor, duration);

    // Each family is one ease-in curve; the other two forms mirror it.
    private static float In(float start, float end, float t, Func<float, float> curve) => float.Lerp(start, end, curve(t));

    /// <summary>
    /// Swaps the ends and runs the curve from the far side: OutQuad(0, 10, 0.25) blends from 10 to
    /// 0 by 0.75² = 0.5625, giving 4.375.
    /// </summary>
    private static float Out(float start, float end, float t, Func<float, float> curve) => In(end, start, 1 - t, curve);

    /// <summary>
    /// Each half covers half the distance at double pace: InOutQuad(0, 10, 0.25) is In(0, 5, 0.5) =
    /// 1.25, and t = 0.75 gives 8.75.
    /// </summary>
    private static float InOut(float start, float end, float t, Func<float, float> curve) =>
        t < 0.5f ? In(start, (start + end) / 2, t * 2, curve) : Out((start + end) / 2, end, t * 2 - 1, curve);

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => t * t * t * t;
    private static float Quint(float t) => t * t * t * t * t;
    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    /// <summary>
    /// The power alone would give 2^-10 at 0, a small jump away from the start.
    /// </summary>
    private static float Expo(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    /// <summary>
    /// Needs t within -1 to 1; beyond that the root of a negative number is NaN.
    /// </summary>
    private static float Circle(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 by default, so the In form
    /// first backs away from the start.
    /// </summary>
    private static Func<float, float> Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    private static Func<float, float> Bounce(float coefficient) => t =>
    {
        const float Span = 2.75f;
        // Picks the parabola by distance from the end: t = 0.5 gives 1.375, hence centre 1.5 and
        // height 0.75.
        var (centre, height) = ((1 - t) * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // For t = 0.5 this is 1 - (0.0156 + 0.75), about 0.234. A coefficient other than the
        // default leaves steps between the arcs and a value other than 0 at t = 0.
        return 1 - (coefficient * Quad(1 - t - centre / Span) + height);
    };

    /// <summary>
    /// The quarter-period shift puts the sine at -1 when t = 1, so the curve ends on exactly one
    /// full swing. Period and duration must share a unit; the callers scale the period by the
    /// duration.
    /// </summary>
    private static Func<float, float> Elastic(float period, float duration) =>
        t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((t - 1) * duration - period / 4) * MathF.Tau / period);
}
