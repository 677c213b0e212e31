/*
 * Holds the standard eases as shared, stateless objects. Each In ease is a formula, and Out and
 * InOut build the other forms from it by mirroring. The fields are initialised from top to bottom,
 * so an In ease must stand above those made from it. Formula pins both ends, and the formulas
 * count on that.
 */
namespace Brovani.Engine;

/// <summary>Maps the elapsed share of a motion to the share of the way covered: a standard ease or a <see cref="Curve"/>.</summary>
public abstract class Ease
{
    /// <summary>
    /// With this value InBack dips to about -.1 near t = .42, and OutBack therefore rises to about
    /// 1.1 near t = .58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new Formula(t => t);

    /// <summary>Stays at the start and jumps at the very end.</summary>
    public static readonly Ease Hold = new Formula(_ => 0);

    public static readonly Ease InSine = new Formula(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease InQuad = new Formula(t => t * t);
    public static readonly Ease InCubic = new Formula(t => t * t * t);
    public static readonly Ease InQuart = new Formula(t => t * t * t * t);
    public static readonly Ease InQuint = new Formula(t => t * t * t * t * t);
    public static readonly Ease InExpo = new Formula(t => MathF.Pow(2, 10 * (t - 1)));
    public static readonly Ease InCirc = new Formula(t => 1 - MathF.Sqrt(1 - t * t));
    public static readonly Ease InBack = new Formula(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static readonly Ease InElastic = new Formula(t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3));
    public static readonly Ease InBounce = new Formula(t => 1 - Bounce(1 - t));

    public static readonly Ease OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Ease OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Ease OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Ease OutQuart = Out(InQuart), InOutQuart = InOut(InQuart);
    public static readonly Ease OutQuint = Out(InQuint), InOutQuint = InOut(InQuint);
    public static readonly Ease OutExpo = Out(InExpo), InOutExpo = InOut(InExpo);
    public static readonly Ease OutCirc = Out(InCirc), InOutCirc = InOut(InCirc);
    public static readonly Ease OutBack = Out(InBack), InOutBack = InOut(InBack);
    public static readonly Ease OutElastic = Out(InElastic), InOutElastic = InOut(InElastic);
    public static readonly Ease OutBounce = Out(InBounce), InOutBounce = InOut(InBounce);

    /// <summary>Goes all the way and comes back: a pulse or a hop in one tween.</summary>
    public static readonly Ease ThereAndBack = new Curve((0, 0), (.5f, 1), (1, 0));

    public abstract float At(float t);

    /// <summary>
    /// Turns the curve about its centre: for InQuad at .25 this gives 1 - .75 * .75 = .4375.
    /// </summary>
    private static Formula Out(Ease ease) => new(t => 1 - ease.At(1 - t));

    /// <summary>
    /// Plays the ease at half size, then its mirror image; InQuad gives .125 at .25 and .875 at
    /// .75, and the halves meet at .5.
    /// </summary>
    private static Formula InOut(Ease ease) => new(t => t < .5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2);

    /// <summary>
    /// Four parabolas, each given by its lowest point, that meet at height 1: at t = 1 the distance
    /// is .125, and .015625 + .984375 = 1. This is the Out form, so InBounce mirrors it.
    /// </summary>
    private static float Bounce(float t)
    {
        var (centre, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, .75f),
            < 2.5f => (2.25f, .9375f),
            _ => (2.625f, .984375f),
        };
        var distance = t * 2.75f - centre;
        return distance * distance + height;
    }

    private sealed class Formula(Func<float, float> formula) : Ease
    {
        /// <summary>
        /// The ends are exact whatever the formula gives: InExpo would start at about .001, and
        /// Hold reaches 1 only here.
        /// </summary>
        public override float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : formula(t);
    }
}
