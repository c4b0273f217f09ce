/*
 * Maps progress to eased progress with functions that keep no state. An Out curve is its In twin
 * turned about the middle, and an InOut plays the In shape at half size up to 0.5 and the Out
 * shape after it, with small differences in the exponential and back families. Private helpers
 * hold the shapes that several curves share.
 */
namespace VelKit.Actions;

/// <summary>
/// The easing curves, as functions of the progress. They are not clamped: back and elastic overshoot, and the
/// exponential ones miss an end by about a thousandth.
/// </summary>
public static class VelEaseMath
{
    const float BackOvershoot = 1.70158f;
    const float BackInOutOvershoot = 2.5949094f;
    /// <summary>
    /// Equals 2.75 squared, so the first fall, which ends at t = 1 / 2.75, arrives at 1.
    /// </summary>
    const float BounceSteepness = 7.5625f;
    const float ElasticInOutPeriod = 0.45f;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => -(t - 2) * t;

    public static float QuadInOut(float t) =>
        t < 0.5f ? 0.5f * QuadIn(2 * t) : -0.5f * ((2 * t - 1) * (2 * t - 3) - 1);

    public static float CubicIn(float t) => t * t * t;

    public static float CubicOut(float t) => CubicIn(t - 1) + 1;

    public static float CubicInOut(float t) => 0.5f * (t < 0.5f ? CubicIn(2 * t) : CubicIn(2 * t - 2) + 2);

    public static float QuartIn(float t) => t * t * t * t;

    public static float QuartOut(float t) => 1 - QuartIn(t - 1);

    public static float QuartInOut(float t) => 0.5f * (t < 0.5f ? QuartIn(2 * t) : 2 - QuartIn(2 * t - 2));

    public static float QuintIn(float t) => t * t * t * t * t;

    public static float QuintOut(float t) => QuintIn(t - 1) + 1;

    public static float QuintInOut(float t) => 0.5f * (t < 0.5f ? QuintIn(2 * t) : QuintIn(2 * t - 2) + 2);

    public static float SineIn(float t) => 1 - (float)Math.Cos(t * VelMathHelper.Pi_2);

    public static float SineOut(float t) => (float)Math.Sin(t * VelMathHelper.Pi_2);

    public static float SineInOut(float t) => 0.5f * (1 - (float)Math.Cos(t * VelMathHelper.Pi));

    /// <summary>
    /// Without the test, 0 would give 2^-10 - 0.001, slightly below zero.
    /// </summary>
    public static float ExpoIn(float t) => t == 0 ? 0 : (float)Growth(t - 1) - 0.001f;

    public static float ExpoOut(float t) => t == 1 ? 1 : 1 - (float)Growth(-t);

    /// <summary>
    /// Neither end is special-cased: 0 gives about 0.0005 and 1 about 0.9995.
    /// </summary>
    public static float ExpoInOut(float t) =>
        0.5f * (t < 0.5f ? (float)Growth(2 * t - 1) : 2 - (float)Growth(1 - 2 * t));

    public static float CircIn(float t) => 1 - Arc(t);

    public static float CircOut(float t) => Arc(t - 1);

    public static float CircInOut(float t) => 0.5f * (t < 0.5f ? CircIn(2 * t) : Arc(2 * t - 2) + 1);

    public static float BackIn(float t) => Back(t, BackOvershoot);

    public static float BackOut(float t) => 1 - Back(1 - t, BackOvershoot);

    public static float BackInOut(float t) =>
        t < 0.5f ? 0.5f * Back(2 * t, BackInOutOvershoot) : 1 - 0.5f * Back(2 - 2 * t, BackInOutOvershoot);

    /// <summary>A fall and three ever smaller bounces.</summary>
    public static float BounceTime(float t) => (double)t switch
    {
        < 1 / 2.75 => Bounce(t, 0),
        < 2 / 2.75 => Bounce(t - 0.54545456f, 0.75f),
        < 2.5 / 2.75 => Bounce(t - 0.8181818f, 0.9375f),
        _ => Bounce(t - 0.95454544f, 0.984375f),
    };

    public static float BounceIn(float t) => 1 - BounceTime(1 - t);

    public static float BounceOut(float t) => BounceTime(t);

    public static float BounceInOut(float t) => t < 0.5f ? 0.5f * BounceIn(2 * t) : 0.5f * BounceTime(2 * t - 1) + 0.5f;

    /// <summary>
    /// The ends are returned as they are, because the damped sine still leaves a remainder of up to
    /// 2^-10 at the far end.
    /// </summary>
    public static float ElasticIn(float t, float period) =>
        t is 0 or 1 ? t : (float)-(Growth(t - 1) * Swing(t - 1, period));

    public static float ElasticOut(float t, float period) =>
        t is 0 or 1 ? t : (float)(Growth(-t) * Swing(t, period) + 1);

    public static float ElasticInOut(float t, float period)
    {
        if (t is 0 or 1)
            return t;

        var fromMiddle = 2 * t - 1;
        // Swing divides by the period, so 0 selects the default here.
        var swing = Swing(fromMiddle, period == 0 ? ElasticInOutPeriod : period);
        // Both halves give 0.5 at the middle, where Growth is 1 and the swing is -1.
        return (float)(fromMiddle < 0 ? -0.5 * Growth(fromMiddle) * swing : 0.5 * Growth(-fromMiddle) * swing + 1);
    }

    static double Growth(float t) => Math.Pow(2, 10 * t);

    /// <summary>
    /// The shift by a quarter period makes this -1 at t = 0, so ElasticOut sets out from 0.
    /// </summary>
    static double Swing(float t, float period) => Math.Sin((t - period * 0.25f) * VelMathHelper.TwoPi / period);

    /// <summary>
    /// Needs t from -1 to 1; beyond that the root is NaN.
    /// </summary>
    static float Arc(float t) => MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 for BackOvershoot; this is
    /// the pull backwards.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// A parabola with its lowest value, peak, where fromPeak is 0. Neighbouring pieces meet at 1:
    /// at t = 1 / 2.75 the second has 0.25 + 0.75.
    /// </summary>
    static float Bounce(float fromPeak, float peak) => BounceSteepness * fromPeak * fromPeak + peak;
}
