namespace VelKit.Actions;

/// <summary>
/// Changes the pace of an action by passing its progress through a curve. This base leaves it as it is.
/// </summary>
public class VelActionEase(VelFiniteTimeAction action) : VelFiniteTimeAction(action.Duration)
{
    public VelFiniteTimeAction InnerAction { get; } = action;

    public sealed override VelActionEaseState StartAction(SceneObject? target) => new(this, target, Curve());

    public override VelFiniteTimeAction? Reverse() => InnerAction.Reverse() is { } inner ? Mirrored(inner) : null;

    /// <summary>The curve of one run, with the wrapper's settings as they are now.</summary>
    protected virtual Func<float, float> Curve() => static t => t;

    /// <summary>The wrapper with the opposite curve, around the reversed inner action.</summary>
    protected virtual VelActionEase? Mirrored(VelFiniteTimeAction inner) => new(inner);
}

public sealed class VelActionEaseState(VelActionEase action, SceneObject? target, Func<float, float> curve)
    : VelFiniteTimeActionState(action, target)
{
    public VelFiniteTimeActionState InnerActionState { get; } = action.InnerAction.StartAction(target);

    public override void Update(float time) => InnerActionState.Update(curve(time));

    public override void Stop()
    {
        InnerActionState.Stop();
        base.Stop();
    }
}
