namespace VelKit.Actions;

/// <summary>An action that is done in its first step.</summary>
public class VelActionInstant : VelFiniteTimeAction
{
    public override VelActionInstantState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelActionInstant();
}

public class VelActionInstantState(VelActionInstant action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    public override bool IsDone => true;

    public override void Step(float dt) => Update(1);
}

/// <summary>An instant action that takes effect as it starts, without waiting for a step.</summary>
public abstract class VelImmediateAction : VelActionInstant
{
    public sealed override VelActionInstantState StartAction(SceneObject? target)
    {
        if (target.Exists())
            Apply(target);
        return base.StartAction(target);
    }

    protected abstract void Apply(SceneObject target);
}
