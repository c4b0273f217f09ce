/*
 * An arbitrary curve has no known opposite, so Reverse wraps the whole easing in VelReverseTime
 * and leaves Mirrored unused.
 */
namespace VelKit.Actions;

/// <summary>Eases by a curve of the caller's.</summary>
public sealed class VelEaseCustom(VelFiniteTimeAction action, Func<float, float> easeFunc) : VelActionEase(action)
{
    public Func<float, float> EaseFunc { get; set; } = easeFunc;

    public override VelFiniteTimeAction Reverse() => new VelReverseTime(this);

    protected override Func<float, float> Curve() => EaseFunc;
}
