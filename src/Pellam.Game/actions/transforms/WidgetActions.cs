/*
 * Animates the anchored position or the size delta of a widget from its value at the start to a
 * fixed end. Each action creates its own state, which reads the start in its constructor and
 * writes an interpolated value in Update. Both states act only when the target's transform is an
 * AnchoredRect.
 */
namespace VelKit.Actions;

/// <summary>An action on the rectangle of a widget. On any other object it changes nothing.</summary>
public abstract class VelWidgetAction(float duration) : VelFiniteTimeAction(duration)
{
    public sealed override VelFiniteTimeAction? Reverse()
    {
        // Asking for a reverse doesn't throw: it is logged, and the caller has to cope with null.
        Log.Error("not support");
        return null;
    }
}

/// <summary>Changes a widget's anchored position.</summary>
public sealed class VelUIAnchorPositionChangeTo(float duration, Vector2 position) : VelWidgetAction(duration)
{
    public Vector2 PositionEnd { get; } = position;

    public override VelUIAnchorPositionChangeToState StartAction(SceneObject? target) => new(this, target);
}

/// <summary>Changes a widget's size delta.</summary>
public sealed class VelUISizeChangeTo(float duration, Vector2 size) : VelWidgetAction(duration)
{
    public Vector2 SizeEnd { get; } = size;

    public override VelUISizeChangeToState StartAction(SceneObject? target) => new(this, target);
}

public sealed class VelUIAnchorPositionChangeToState : VelFiniteTimeActionState
{
    readonly Vector2 start;
    readonly Vector2 end;

    public VelUIAnchorPositionChangeToState(VelUIAnchorPositionChangeTo action, SceneObject? target)
        : base(action, target)
    {
        start = PreviousPosition = (TargetTransform as AnchoredRect)?.AnchoredPosition ?? Vector2.Zero;
        end = action.PositionEnd;
    }

    public Vector2 PreviousPosition { get; set; }

    /// <summary>
    /// Writes an absolute value, so changes made by others between updates are overwritten. Time
    /// isn't clamped: going from 10 to 20, a time of 1.1 gives 21.
    /// </summary>
    public override void Update(float time)
    {
        if (TargetTransform is AnchoredRect frame)
            frame.AnchoredPosition = PreviousPosition = start + (end - start) * time;
    }
}

public sealed class VelUISizeChangeToState : VelFiniteTimeActionState
{
    readonly Vector2 start;
    readonly Vector2 end;

    public VelUISizeChangeToState(VelUISizeChangeTo action, SceneObject? target) : base(action, target)
    {
        // A missing target or another kind of transform gives zero, which is never shown, since
        // Update skips those too.
        start = PreviousSize = (TargetTransform as AnchoredRect)?.SizeDelta ?? Vector2.Zero;
        end = action.SizeEnd;
    }

    public Vector2 PreviousSize { get; set; }

    public override void Update(float time)
    {
        if (TargetTransform is AnchoredRect frame)
            frame.SizeDelta = PreviousSize = start + (end - start) * time;
    }
}
