namespace VelKit.Actions;

public enum VelActionTag
{
    Invalid = -1,
}

/// <summary>A reusable description of an animation. Everything that belongs to one run lives in its state.</summary>
public class VelAction
{
    /// <summary>A free label by which a running action can be found or stopped.</summary>
    public int Tag { get; set; } = (int)VelActionTag.Invalid;

    /// <summary>Begins a run: the state takes its start values from the target now.</summary>
    public virtual VelActionState? StartAction(SceneObject? target) => null;
}

/// <summary>One run of an action on one object.</summary>
public class VelActionState(VelAction action, SceneObject? target)
{
    /// <summary>None once the state has been stopped.</summary>
    public SceneObject? Target { get; private set; } = target;

    public SceneObject? OriginalTarget { get; } = target;

    public VelAction Action { get; } = action;

    public virtual bool IsDone => true;

    /// <summary>None while the target is missing or destroyed.</summary>
    protected Transform? TargetTransform => Target.OrNone()?.Transform;

    /// <summary>Called on a state that has run to its end, and not on one that is removed before.</summary>
    public virtual void Stop() => Target = null;

    public virtual void Step(float dt)
    {
    }

    /// <param name="time">The progress from 0 to 1, or a little outside under some easing curves.</param>
    public virtual void Update(float time)
    {
    }
}
