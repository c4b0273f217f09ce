namespace VelKit.Actions;

/// <summary>Moves to a local or a world position, overriding other movements.</summary>
public sealed class VelMoveTo(float duration, Vector3 position, bool isWorld = false) : VelMoveBy(duration, position)
{
    public Vector3 PositionEnd { get; } = position;

    public override VelMoveToState StartAction(SceneObject? target) => new(this, target, PositionEnd, isWorld);
}

/// <summary>Moves to a local position, and never beyond it under an easing that overshoots.</summary>
public sealed class VelMoveToLocal(float duration, Vector3 position) : VelMoveBy(duration, position)
{
    public Vector3 PositionEnd { get; } = position;

    public override VelMoveToLocalState StartAction(SceneObject? target) => new(this, target);
}

/// <summary>Moves to a world position, and ends exactly on it.</summary>
public sealed class VelMoveToWorld(float duration, Vector3 position) : VelMoveBy(duration, position)
{
    public Vector3 PositionEnd { get; } = position;

    /// <summary>A move to where the component's object is now.</summary>
    public static VelMoveToWorld? Create(float duration, Component? component) =>
        component.Exists() ? new VelMoveToWorld(duration, component.Transform.Position) : null;

    public override VelMoveToWorldState StartAction(SceneObject? target) => new(this, target);
}

/// <summary>The run of every move to a position.</summary>
public abstract class VelAbsoluteMoveState : VelMoveByState
{
    protected VelAbsoluteMoveState(VelMoveBy action, SceneObject? target, Vector3 end, bool isWorld)
        : base(action, target)
    {
        IsWorld = isWorld;
        if (isWorld && TargetTransform is { } transform)
            StartPosition = transform.Position;
        PositionDelta = end - StartPosition;
    }

    /// <summary>The space of the positions that the state sets.</summary>
    public bool IsWorld { get; set; }

    public override void Update(float time)
    {
        if (TargetTransform is not { } transform)
            return;

        PreviousPosition = StartPosition + Offset(time);
        if (IsWorld)
            transform.Position = PreviousPosition;
        else
            transform.LocalPosition = PreviousPosition;
    }
}

public sealed class VelMoveToState(VelMoveTo action, SceneObject? target, Vector3 end, bool isWorld)
    : VelAbsoluteMoveState(action, target, end, isWorld);

public sealed class VelMoveToLocalState(VelMoveToLocal action, SceneObject? target)
    : VelAbsoluteMoveState(action, target, action.PositionEnd, isWorld: false)
{
    public override void Update(float time) => base.Update(Math.Clamp(time, 0, 1));
}

public sealed class VelMoveToWorldState(VelMoveToWorld action, SceneObject? target)
    : VelAbsoluteMoveState(action, target, action.PositionEnd, isWorld: true)
{
    readonly Vector3 endPos = action.PositionEnd;

    public override void Stop()
    {
        TargetTransform?.Position = endPos;
        base.Stop();
    }
}
