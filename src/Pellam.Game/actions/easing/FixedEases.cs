/*
 * Pairs curves of VelEaseMath with lambdas that build the opposite wrapper. VelFixedEase holds
 * both: as a run starts, the inherited StartAction takes the curve and hands it to the state,
 * while Reverse first reverses the inner action and then gives the result to the lambda. An In
 * easing and its Out name each other, and an InOut names itself. A new family must keep this
 * pairing, or a reversed action won't retrace its path at the same pace.
 */
using static VelKit.Actions.VelEaseMath;

namespace VelKit.Actions;

/// <summary>An easing whose curve has no settings.</summary>
/// <param name="mirror">Wraps an action in the easing with the opposite curve.</param>
public abstract class VelFixedEase(
    VelFiniteTimeAction action, Func<float, float> curve, Func<VelFiniteTimeAction, VelActionEase> mirror)
    : VelActionEase(action)
{
    /// <summary>
    /// With no settings to read, the runs of a wrapper share one delegate, which works because the
    /// curves keep no state.
    /// </summary>
    protected sealed override Func<float, float> Curve() => curve;

    /// <summary>
    /// The lambda runs only here, on a reverse. Were the opposite wrapper built in the constructor,
    /// In and Out would create each other without end.
    /// </summary>
    protected sealed override VelActionEase Mirrored(VelFiniteTimeAction inner) => mirror(inner);
}

/// <summary>
/// Its opposite is Out, as the two add up to 1 at mirrored times: QuadIn(0.25) is 0.0625 and
/// QuadOut(0.75) is 0.9375.
/// </summary>
public sealed class VelEaseQuadIn(VelFiniteTimeAction action)
    : VelFixedEase(action, QuadIn, inner => new VelEaseQuadOut(inner));

public sealed class VelEaseQuadOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuadOut, inner => new VelEaseQuadIn(inner));

/// <summary>
/// Serves as its own opposite: the curve gives 0.125 at 0.25 and 0.875 at 0.75, which add up to 1.
/// </summary>
public sealed class VelEaseQuadInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuadInOut, inner => new VelEaseQuadInOut(inner));

public sealed class VelEaseCubicIn(VelFiniteTimeAction action)
    : VelFixedEase(action, CubicIn, inner => new VelEaseCubicOut(inner));

public sealed class VelEaseCubicOut(VelFiniteTimeAction action)
    : VelFixedEase(action, CubicOut, inner => new VelEaseCubicIn(inner));

public sealed class VelEaseCubicInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, CubicInOut, inner => new VelEaseCubicInOut(inner));

public sealed class VelEaseQuartIn(VelFiniteTimeAction action)
    : VelFixedEase(action, QuartIn, inner => new VelEaseQuartOut(inner));

public sealed class VelEaseQuartOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuartOut, inner => new VelEaseQuartIn(inner));

public sealed class VelEaseQuartInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuartInOut, inner => new VelEaseQuartInOut(inner));

public sealed class VelEaseQuintIn(VelFiniteTimeAction action)
    : VelFixedEase(action, QuintIn, inner => new VelEaseQuintOut(inner));

public sealed class VelEaseQuintOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuintOut, inner => new VelEaseQuintIn(inner));

public sealed class VelEaseQuintInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, QuintInOut, inner => new VelEaseQuintInOut(inner));

public sealed class VelEaseSineIn(VelFiniteTimeAction action)
    : VelFixedEase(action, SineIn, inner => new VelEaseSineOut(inner));

public sealed class VelEaseSineOut(VelFiniteTimeAction action)
    : VelFixedEase(action, SineOut, inner => new VelEaseSineIn(inner));

public sealed class VelEaseSineInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, SineInOut, inner => new VelEaseSineInOut(inner));

/// <summary>
/// This pair mirrors only to about a thousandth, since ExpoIn subtracts 0.001 and ExpoOut doesn't:
/// at progress 1, In gives 0.999 and Out exactly 1.
/// </summary>
public sealed class VelEaseExponentialIn(VelFiniteTimeAction action)
    : VelFixedEase(action, ExpoIn, inner => new VelEaseExponentialOut(inner));

public sealed class VelEaseExponentialOut(VelFiniteTimeAction action)
    : VelFixedEase(action, ExpoOut, inner => new VelEaseExponentialIn(inner));

public sealed class VelEaseExponentialInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, ExpoInOut, inner => new VelEaseExponentialInOut(inner));

public sealed class VelEaseCircIn(VelFiniteTimeAction action)
    : VelFixedEase(action, CircIn, inner => new VelEaseCircOut(inner));

public sealed class VelEaseCircOut(VelFiniteTimeAction action)
    : VelFixedEase(action, CircOut, inner => new VelEaseCircIn(inner));

public sealed class VelEaseCircInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, CircInOut, inner => new VelEaseCircInOut(inner));

/// <summary>
/// Gives the inner action negative progress at first, down to about -0.1, so that action must bear
/// values outside 0 to 1.
/// </summary>
public sealed class VelEaseBackIn(VelFiniteTimeAction action)
    : VelFixedEase(action, BackIn, inner => new VelEaseBackOut(inner));

public sealed class VelEaseBackOut(VelFiniteTimeAction action)
    : VelFixedEase(action, BackOut, inner => new VelEaseBackIn(inner));

public sealed class VelEaseBackInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, BackInOut, inner => new VelEaseBackInOut(inner));

public sealed class VelEaseBounceIn(VelFiniteTimeAction action)
    : VelFixedEase(action, BounceIn, inner => new VelEaseBounceOut(inner));

public sealed class VelEaseBounceOut(VelFiniteTimeAction action)
    : VelFixedEase(action, BounceOut, inner => new VelEaseBounceIn(inner));

public sealed class VelEaseBounceInOut(VelFiniteTimeAction action)
    : VelFixedEase(action, BounceInOut, inner => new VelEaseBounceInOut(inner));
