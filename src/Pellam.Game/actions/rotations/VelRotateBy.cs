/*
 * Turns an object by given angles from wherever it stands when the action starts. StartAction
 * makes a state that notes the target's local angles and copies the three amounts, so later
 * changes to the action leave a running turn alone. Each Update writes the start plus the amounts
 * times its time value, so nothing accumulates between updates.
 */
namespace VelKit.Actions;

/// <summary>Adds to the local Euler angles, in degrees.</summary>
public sealed class VelRotateBy(float duration, float angleX, float angleY, float angleZ)
    : VelFiniteTimeAction(duration)
{
    /// <summary>Turns by the same angle about all three axes.</summary>
    public VelRotateBy(float duration, float angle) : this(duration, angle, angle, angle)
    {
    }

    public float AngleX { get; set; } = angleX;

    public float AngleY { get; set; } = angleY;

    public float AngleZ { get; set; } = angleZ;

    public override VelRotateByState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelRotateBy(Duration, -AngleX, -AngleY, -AngleZ);
}

public sealed class VelRotateByState : VelFiniteTimeActionState
{
    public VelRotateByState(VelRotateBy action, SceneObject? target) : base(action, target)
    {
        var start = TargetTransform?.LocalAngles ?? Vector3.Zero;
        (StartAngleX, StartAngleY, StartAngleZ) = (start.X, start.Y, start.Z);
        (AngleX, AngleY, AngleZ) = (action.AngleX, action.AngleY, action.AngleZ);
    }

    public float AngleX { get; set; }

    public float AngleY { get; set; }

    public float AngleZ { get; set; }

    public float StartAngleX { get; set; }

    public float StartAngleY { get; set; }

    public float StartAngleZ { get; set; }

    /// <summary>
    /// From a start of 10 with an amount of 90, a time of 0.5 gives 55 and a time of 1 gives 100.
    /// </summary>
    public override void Update(float time) =>
        TargetTransform?.LocalAngles =
            new Vector3(StartAngleX, StartAngleY, StartAngleZ) + new Vector3(AngleX, AngleY, AngleZ) * time;
}
