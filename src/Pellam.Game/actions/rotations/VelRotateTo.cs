/*
 * Turns an object from its present local Euler angles to fixed ones. The state reads the start
 * angles once, when the action starts, and Pose blends each axis separately between the two sets.
 * A target given as a quaternion is first turned into Euler angles, so it too is approached number
 * by number and not by the shortest arc.
 */
using Pellam;

namespace VelKit.Actions;

/// <summary>Turns to local Euler angles, each as a plain number: from 350 to 10 is the long way round.</summary>
public class VelRotateTo(float duration, Vector3 angles) : VelFiniteTimeAction(duration)
{
    public VelRotateTo(float duration, Quaternion rotation) : this(duration, rotation.ToEuler())
    {
    }

    public Vector3 TargetAngle { get; set; } = angles;

    public override VelRotateToState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}

/// <summary>Another name for <see cref="VelRotateTo"/>.</summary>
public sealed class VelRotateToTest(float duration, Vector3 angles) : VelRotateTo(duration, angles);

public sealed class VelRotateToState(VelRotateTo action, SceneObject? target) : VelOwnClockState(action, target)
{
    public Vector3 FromAngle { get; } = target.OrNone()?.Transform.LocalAngles ?? Vector3.Zero;

    public Vector3 ToAngle { get; } = action.TargetAngle;

    protected override bool KeepsTimeWithoutTarget => true;

    /// <summary>
    /// From 350 to 10, half the progress gives 180. The clamp holds the end angles when progress
    /// leaves the range 0 to 1.
    /// </summary>
    protected override void Pose(Transform transform, float progress) =>
        transform.LocalAngles = Mix.Between(FromAngle, ToAngle, Math.Clamp(progress, 0, 1));
}
