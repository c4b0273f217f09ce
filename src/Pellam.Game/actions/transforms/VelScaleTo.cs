/*
 * Scales an object from the local scale it has at the start to an end that the action works out.
 * StartAction hands the action to one shared state, which asks EndFrom for the end once and then
 * blends towards it. Scaling by factors overrides only EndFrom and Reverse.
 */
using Pellam;

namespace VelKit.Actions;

/// <summary>Changes the local scale to a value.</summary>
public class VelScaleTo(float duration, float scaleX, float scaleY, float scaleZ) : VelFiniteTimeAction(duration)
{
    public VelScaleTo(float duration, float scale) : this(duration, scale, scale, scale)
    {
    }

    public VelScaleTo(float duration, Vector3 scale) : this(duration, scale.X, scale.Y, scale.Z)
    {
    }

    public float EndScaleX { get; set; } = scaleX;

    public float EndScaleY { get; set; } = scaleY;

    public float EndScaleZ { get; set; } = scaleZ;

    public static VelScaleTo Create(float duration, float scale) => new(duration, scale);

    public sealed override VelScaleToState StartAction(SceneObject? target) => new(this, target);

    /// <summary>
    /// The scale to return to is known only to a running state, so the action can't build a
    /// reverse.
    /// </summary>
    public override VelFiniteTimeAction Reverse() => throw NoReverse();

    protected internal virtual Vector3 EndFrom(Vector3 start) => new(EndScaleX, EndScaleY, EndScaleZ);
}

/// <summary>Multiplies the local scale by factors.</summary>
public sealed class VelScaleBy(float duration, float scaleX, float scaleY, float scaleZ)
    : VelScaleTo(duration, scaleX, scaleY, scaleZ)
{
    public VelScaleBy(float duration, float scale) : this(duration, scale, scale, scale)
    {
    }

    public override VelFiniteTimeAction Reverse() =>
        new VelScaleBy(Duration, 1 / EndScaleX, 1 / EndScaleY, 1 / EndScaleZ);

    /// <summary>
    /// Component by component: a start of 2 with a factor of 3 ends at 6.
    /// </summary>
    protected internal override Vector3 EndFrom(Vector3 start) => start * base.EndFrom(start);
}

public sealed class VelScaleToState : VelFiniteTimeActionState
{
    readonly Vector3 start;
    readonly Vector3 end;

    public VelScaleToState(VelScaleTo action, SceneObject? target) : base(action, target)
    {
        start = TargetTransform?.LocalScale ?? Vector3.Zero;
        // Fixed here for the whole run, so factors apply once to the starting scale and don't
        // compound with each update.
        end = action.EndFrom(start);
    }

    public override void Update(float time) => TargetTransform?.LocalScale = Mix.Between(start, end, time);
}
