/*
 * Eases by damped sine curves whose period can be set. As a run starts, the sealed Curve reads
 * Period and passes it to CurveOf, whose lambda captures that parameter and not the property, so a
 * new Period counts from the next run on. Reverse swaps In with Out and keeps the period.
 */
namespace VelKit.Actions;

/// <summary>The base of the springy curves. By itself it changes nothing and has no reverse.</summary>
public class VelEaseElastic(VelFiniteTimeAction action, float period = VelEaseElastic.DefaultPeriod)
    : VelActionEase(action)
{
    public const float DefaultPeriod = 0.3f;

    public float Period { get; set; } = period;

    protected sealed override Func<float, float> Curve() => CurveOf(Period);

    protected virtual Func<float, float> CurveOf(float period) => base.Curve();

    /// <summary>
    /// With no opposite given here, Reverse answers null even when the inner action has a reverse;
    /// a derived curve must override this to be reversible.
    /// </summary>
    protected override VelActionEase? Mirrored(VelFiniteTimeAction inner) => null;
}

public sealed class VelEaseElasticIn(VelFiniteTimeAction action, float period = VelEaseElastic.DefaultPeriod)
    : VelEaseElastic(action, period)
{
    protected override Func<float, float> CurveOf(float period) => t => VelEaseMath.ElasticIn(t, period);

    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseElasticOut(inner, Period);
}

public sealed class VelEaseElasticOut(VelFiniteTimeAction action, float period = VelEaseElastic.DefaultPeriod)
    : VelEaseElastic(action, period)
{
    protected override Func<float, float> CurveOf(float period) => t => VelEaseMath.ElasticOut(t, period);

    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseElasticIn(inner, Period);
}

public sealed class VelEaseElasticInOut(VelFiniteTimeAction action, float period = VelEaseElastic.DefaultPeriod)
    : VelEaseElastic(action, period)
{
    protected override Func<float, float> CurveOf(float period) => t => VelEaseMath.ElasticInOut(t, period);

    /// <summary>
    /// Mirrors to its own kind because the curve is symmetric about the middle: the values at t and
    /// 1 - t add up to 1.
    /// </summary>
    protected override VelActionEase Mirrored(VelFiniteTimeAction inner) => new VelEaseElasticInOut(inner, Period);
}
