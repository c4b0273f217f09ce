namespace VelKit.Actions;

/// <summary>Plays an action a number of times. An instant action is played once less, but at least once.</summary>
public sealed class VelRepeat(VelFiniteTimeAction action, uint times) : VelFiniteTimeAction(action.Duration * times)
{
    public VelFiniteTimeAction InnerAction { get; } = action;

    public uint Times { get; } = action is VelActionInstant && times > 0 ? times - 1 : times;

    public bool ActionInstant => InnerAction is VelActionInstant;

    public override VelRepeatState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction? Reverse() =>
        InnerAction.Reverse() is { } inner ? new VelRepeat(inner, Times) : null;
}

public sealed class VelRepeatState(VelRepeat action, SceneObject? target) : VelFiniteTimeActionState(action, target)
{
    /// <summary>The share of the whole that one pass takes.</summary>
    readonly float passLength = action.InnerAction.Duration / action.Duration;

    public VelFiniteTimeActionState InnerActionState { get; private set; } = action.InnerAction.StartAction(target);

    public uint Times => action.Times;

    /// <summary>The passes that are over.</summary>
    public uint Total { get; private set; }

    /// <summary>The progress at which the current pass ends.</summary>
    public float NextDt => passLength * (Total + 1);

    public override bool IsDone => Total == Times;

    // The last pass is never followed by another, even when rounding puts its end a hair before 1.
    bool HasAnotherPass => action.ActionInstant ? Total < Times : Total + 1 < Times;

    public override void Update(float time)
    {
        if (time < 1 && time < NextDt)
        {
            InnerActionState.Update(Times * time % 1);
            return;
        }

        while (time > NextDt && HasAnotherPass)
        {
            EndPass();
            Total++;
            InnerActionState = action.InnerAction.StartAction(Target);
        }

        if (time >= 1 && Total < Times)
            Total++;

        if (action.ActionInstant || Times == 0)
            return;

        if (IsDone)
            EndPass();
        else
            InnerActionState.Update((time - (NextDt - passLength)) / passLength);
    }

    public override void Stop()
    {
        InnerActionState.Stop();
        base.Stop();
    }

    void EndPass()
    {
        InnerActionState.Update(1);
        InnerActionState.Stop();
    }
}
