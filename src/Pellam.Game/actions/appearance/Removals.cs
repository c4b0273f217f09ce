namespace VelKit.Actions;

/// <summary>Destroys the object in the action's first step.</summary>
public sealed class VelRemoveSelf(bool isNeedCleanUp = true) : VelActionInstant
{
    /// <summary>A note of the caller's: the object is destroyed either way.</summary>
    public bool IsNeedCleanUp { get; set; } = isNeedCleanUp;

    public override VelRemoveSelfState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelRemoveSelf(IsNeedCleanUp);
}

public sealed class VelRemoveSelfState(VelRemoveSelf action, SceneObject? target)
    : VelActionInstantState(action, target)
{
    public override void Update(float time) => Target.OrNone()?.Destroy();
}

/// <summary>Gives a pooled object back to <see cref="ObjectPool"/>, and destroys any other after a delay.</summary>
public sealed class VelDestroy(float delayTime) : VelActionInstant
{
    public override VelDestroyState StartAction(SceneObject? target) => new(this, target, delayTime);

    public override VelFiniteTimeAction Reverse() => new VelDestroy(delayTime);
}

public sealed class VelDestroyState(VelDestroy action, SceneObject? target, float delayTime)
    : VelActionInstantState(action, target)
{
    public override void Update(float time) => ObjectPool.PoolDestroy(Target, delayTime);
}
