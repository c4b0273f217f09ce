/*
 * Eases by powers of the progress. As a run starts, the sealed Curve passes the current Rate to
 * CurveOf, whose lambdas capture the value, so a change to Rate waits for the next run.
 */
namespace VelKit.Actions;

/// <summary>
/// The base of the power curves with a free rate. By itself it eases out exponentially, whatever the rate.
/// </summary>
public class VelEaseRateAction(VelFiniteTimeAction action, float rate) : VelActionEase(action)
{
    public float Rate { get; set; } = rate;

    protected static float Power(float t, float rate) => (float)Math.Pow(t, rate);

    protected sealed override Func<float, float> Curve() => CurveOf(Rate);

    protected virtual Func<float, float> CurveOf(float rate) => VelEaseMath.ExpoOut;

    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseRateAction(inner, 1 / Rate);
}

public sealed class VelEaseIn(VelFiniteTimeAction action, float rate) : VelEaseRateAction(action, rate)
{
    protected override Func<float, float> CurveOf(float rate) => t => Power(t, rate);

    /// <summary>
    /// Inverts the rate and keeps the class: a rate of 2 turns 0.5 into 0.25, and its reverse, with
    /// rate 0.5, turns 0.25 into 0.5.
    /// </summary>
    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseIn(inner, 1 / Rate);
}

public sealed class VelEaseOut(VelFiniteTimeAction action, float rate) : VelEaseRateAction(action, rate)
{
    protected override Func<float, float> CurveOf(float rate) => t => Power(t, 1 / rate);

    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseOut(inner, 1 / Rate);
}

public sealed class VelEaseInOut(VelFiniteTimeAction action, float rate) : VelEaseRateAction(action, rate)
{
    protected override Func<float, float> CurveOf(float rate) =>
        t => t < 0.5f ? 0.5f * Power(2 * t, rate) : 1 - 0.5f * Power(2 - 2 * t, rate);

    /// <summary>
    /// Keeps the rate, as the halves already mirror each other: with rate 2, 0.25 gives 0.125 and
    /// 0.75 gives 0.875.
    /// </summary>
    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseInOut(inner, Rate);
}
