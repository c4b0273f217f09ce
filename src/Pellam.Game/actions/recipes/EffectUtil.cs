using VelKit.Actions;

namespace VelKit.Utils;

/// <summary>Where a random control point may lie: degrees off the straight line, and shares of its length.</summary>
/// <param name="MaxAngle">Excluded.</param>
public record struct BesizeControlConfig(int MinAngle, int MaxAngle, float MinDistRatio, float MaxDistRatio);

/// <summary>
/// Builds the actions of common effects, around the scale that the target has now. The caller runs them.
/// </summary>
public static class EffectUtil
{
    static readonly float[] JellySeconds = [0.2f, 0.0833f, 0.0833f, 0.125f, 0.167f];
    static readonly Vector2[] PopShapes = [new(1.1f, 1.05f), new(0.95f, 0.85f), new(1, 1.05f), new(0.95f), new(1)];
    static readonly Vector2[] WobbleShapes = [new(1.03f, 1), new(0.97f, 0.87f), new(1, 1.03f), new(0.97f), new(1)];

    /// <summary>Shrinks the target to nothing at once; the action pops it up again.</summary>
    public static VelSequence CreateJellyPopAction(SceneObject target, float delay, VelFiniteTimeAction? endCall = null)
    {
        var pop = Jelly(target, PopShapes, delay, timeScale: 1, endCall);
        target.Transform.LocalScale = Vector3.Zero;
        return pop;
    }

    public static VelSequence CreateJellyAction(
        SceneObject target, float delay, float timeScale = 1, VelFiniteTimeAction? endCall = null) =>
        Jelly(target, WobbleShapes, delay, timeScale, endCall);

    public static VelSequence CreateJellyPopOutAction(SceneObject target, float delay) =>
        new(new VelDelayTime(delay), new VelScaleTo(0.1f, 0.1f, 0, 0));

    /// <summary>Swings without end between two factors, x and y in opposition.</summary>
    public static VelRepeatForever CreateBreatheEffect(SceneObject target, float scale1, float scale2, float duration)
    {
        var rest = target.Transform.LocalScale;
        return new VelRepeatForever(
            EasedScale(duration, rest * new Vector3(scale1, scale2, 1)),
            EasedScale(duration, rest * new Vector3(scale2, scale1, 1)));
    }

    /// <summary>Draws one control point beside the line from start to end, and gives it to both outputs.</summary>
    public static void BesizeControlPos(
        Vector3 startPos, Vector3 endPos, BesizeControlConfig config,
        out Vector3 middlePos1, out Vector3 middlePos2, bool left) =>
        middlePos1 = middlePos2 = ControlPoint(startPos, endPos, config, left);

    /// <summary>
    /// A move that bends to a random side. The positions are in the world; the move is in the transform's space.
    /// </summary>
    /// <param name="config2">For the second control point; without it both are the same point.</param>
    public static VelBezierTo CreateBesizeAction(
        Transform targetTF, Vector3 startPos, Vector3 endPos, float showTime,
        BesizeControlConfig config, BesizeControlConfig? config2 = null)
    {
        var left = VelRandom.GetRandomInt(1, 2) == 2;
        var first = ControlPoint(startPos, endPos, config, left);
        var second = config2 is { } other ? ControlPoint(startPos, endPos, other, left) : first;
        return new VelBezierTo(showTime, new VelBezierConfig(Local(first), Local(second), Local(endPos)));

        Vector3 Local(Vector3 point) => targetTF.ToLocal(point) with { Z = 0 };
    }

    static VelSequence Jelly(
        SceneObject target, Vector2[] shapes, float delay, float timeScale, VelFiniteTimeAction? endCall)
    {
        var rest = target.Transform.LocalScale.XY;
        List<VelFiniteTimeAction> steps =
        [
            new VelDelayTime(delay),
            .. JellySeconds.Zip(shapes, (seconds, shape) => EasedScale(seconds * timeScale, (shape * rest).WithZ(1))),
        ];
        if (endCall is not null)
            steps.Add(endCall);
        return new VelSequence(steps);
    }

    static VelEaseIn EasedScale(float seconds, Vector3 scale) => new(new VelScaleTo(seconds, scale), rate: 1);

    static Vector3 ControlPoint(Vector3 start, Vector3 end, BesizeControlConfig config, bool left)
    {
        var way = (end - start).XY;
        var heading = (int)(MathF.Atan2(way.Y, way.X) * 180 / MathF.PI);
        var turn = Dice.Next(config.MinAngle, config.MaxAngle);
        var ratio = Math.Clamp(Dice.Between(config.MinDistRatio, config.MaxDistRatio), -1, 1);
        var (sin, cos) = MathF.SinCos(VelMathHelper.ToRadians(left ? heading + turn : heading - turn));
        return (start.XY + new Vector2(cos, sin) * (way.Length() * ratio)).WithZ();
    }
}
