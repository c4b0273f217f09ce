namespace VelKit.Actions;

/// <summary>The three points of a cubic curve that follow its start.</summary>
public record struct VelBezierConfig(Vector3 ControlPoint1, Vector3 ControlPoint2, Vector3 EndPosition);

/// <summary>Moves along a cubic curve whose points are offsets from the local start position.</summary>
public class VelBezierBy(float duration, VelBezierConfig config) : VelFiniteTimeAction(duration)
{
    public VelBezierConfig BezierConfig { get; set; } = config;

    public override VelBezierByState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse()
    {
        var (first, second, end) = BezierConfig;
        return new VelBezierBy(Duration, new VelBezierConfig(second - end, first - end, -end));
    }
}

/// <summary>Moves along a cubic curve whose points are local positions.</summary>
public sealed class VelBezierTo(float duration, VelBezierConfig config) : VelBezierBy(duration, config)
{
    public override VelBezierToState StartAction(SceneObject? target) => new(this, target);
}

public class VelBezierByState(VelBezierBy action, SceneObject? target) : VelStackingState(action, target)
{
    public VelBezierConfig BezierConfig { get; set; } = action.BezierConfig;

    protected override Vector3 Offset(float time)
    {
        var (first, second, end) = BezierConfig;
        return VelSplineMath.CubicBezier(Vector3.Zero, first, second, end, time);
    }
}

public sealed class VelBezierToState : VelBezierByState
{
    public VelBezierToState(VelBezierTo action, SceneObject? target) : base(action, target)
    {
        var (first, second, end) = BezierConfig;
        BezierConfig = new VelBezierConfig(first - StartPosition, second - StartPosition, end - StartPosition);
    }
}
