namespace VelKit.Actions;

/// <summary>
/// Plays an action again and again. It has no progress, so it runs only where it is stepped: by itself, as a slot of
/// a sequence or under <see cref="VelSpeed"/>.
/// </summary>
public sealed class VelRepeatForever(VelFiniteTimeAction action) : VelFiniteTimeAction
{
    public VelRepeatForever(params IReadOnlyList<VelFiniteTimeAction> actions) : this(new VelSequence(actions))
    {
    }

    public VelFiniteTimeAction InnerAction { get; } = action;

    public static VelRepeatForever Create(params IReadOnlyList<VelFiniteTimeAction> actions) => new(actions);

    public override VelRepeatForeverState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction? Reverse() =>
        InnerAction.Reverse() is { } inner ? new VelRepeatForever(inner) : null;
}

public sealed class VelRepeatForeverState(VelRepeatForever action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    public VelFiniteTimeActionState InnerActionState { get; private set; } = action.InnerAction.StartAction(target);

    public override bool IsDone => false;

    public override void Step(float dt)
    {
        InnerActionState.Step(dt);
        if (!InnerActionState.IsDone)
            return;

        var overrun = InnerActionState.Elapsed - InnerActionState.Duration;
        InnerActionState = action.InnerAction.StartAction(Target);

        // A first step's time is dropped, so the overrun needs a step of its own.
        InnerActionState.Step(0);
        InnerActionState.Step(overrun);
    }
}
