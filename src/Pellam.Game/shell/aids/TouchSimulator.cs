/*
 * Follows one touch at a time, from press to release, by polling the pointer each frame. OnFrame
 * finds the point on the box and passes the stage it implies to Enter, which stores stage and
 * point and calls the matching handler. A touch starts only with a press on the box; once it is
 * cancelled, holding the button does nothing until the next press. CheckLongPress then runs on the
 * stored stage.
 */
namespace VelKit;

public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// Turns the primary button over its object's <see cref="HitBox"/> into touches, with points in local space.
/// </summary>
public sealed class TouchSimulator : Component
{
    const float _longPressMeasure = 0.6f;
    /// <summary>
    /// Compared with a squared distance, so it allows a drift of about 0.00001 units.
    /// </summary>
    const float StillDistanceSquared = 9.99999944e-11f;

    Action<Vector2>? _onTouchBegan, _onTouchMoved, _onTouchEnded, _onLongPressed;
    Vector2 _lastMousePosition;
    bool _beginLongPressed;
    float _longPressTime;

    public TouchStage phase { get; private set; } = TouchStage.Canceled;

    public void RegisterEventHandler(
        Action<Vector2>? onTouchBegan, Action<Vector2>? onTouchMoved, Action<Vector2>? onTouchEnded,
        Action<Vector2>? onLongPressed) =>
        (_onTouchBegan, _onTouchMoved, _onTouchEnded, _onLongPressed) =
            (onTouchBegan, onTouchMoved, onTouchEnded, onLongPressed);

    /// <summary>
    /// Calls no handler, unlike leaving the box, which reports an end first.
    /// </summary>
    public void CancelTouch() => phase = TouchStage.Canceled;

    protected override void OnEnabled()
    {
        if (Get<HitBox>() is null)
            Log.Warning("TouchSimulator:: No collider 2d component.");
    }

    protected override void OnDisabled() => CancelTouch();

    protected override void OnFrame()
    {
        if (PointOnBox() is not { } point)
        {
            OnMouseExit();
            return;
        }

        // A quick click goes down and up within one frame.
        if (Input.WasPressed(PointerButton.Primary))
            Enter(TouchStage.Began, point);
        else if (Input.IsHeld(PointerButton.Primary) && phase != TouchStage.Canceled)
            Enter(IsStill(point) ? TouchStage.Stationary : TouchStage.Moved, point);
        // Checks the stage too, so letting go on the box after pressing elsewhere reports nothing.
        if (Input.WasReleased(PointerButton.Primary) && phase != TouchStage.Canceled)
            Enter(TouchStage.Ended, point);

        CheckLongPress();
    }

    /// <summary>
    /// The box is tested with the world point, but handlers get the local one, converted at the
    /// object's own depth. Null covers a missing camera or box, a box that isn't running, and a
    /// point outside it.
    /// </summary>
    Vector2? PointOnBox()
    {
        var world = Camera.Main?.ToWorld(Input.PointerPosition).XY;
        return world is { } point && Get<HitBox>() is { IsRunning: true } box && box.Contains(point)
            ? Transform.ToLocal(point.WithZ(Transform.Position.Z)).XY
            : null;
    }

    bool IsStill(Vector2 point) => Vector2.DistanceSquared(point, _lastMousePosition) < StillDistanceSquared;

    void Enter(TouchStage next, Vector2 point)
    {
        // Repeating Stationary must stop here, or each frame would restart the long-press timer.
        // Moved may repeat, because each one brings a new point.
        if (next == phase && next != TouchStage.Moved)
            return;

        (phase, _lastMousePosition) = (next, point);
        (_beginLongPressed, _longPressTime) = (next == TouchStage.Stationary, Clock.Time);
        var callback = next switch
        {
            TouchStage.Began => _onTouchBegan,
            TouchStage.Moved => _onTouchMoved,
            TouchStage.Ended => _onTouchEnded,
            _ => null,
        };
        callback?.Invoke(point);
    }

    void CheckLongPress()
    {
        // Time runs from the first still frame, not the press: still from 2.0, it fires in the
        // first frame at or after about 2.6.
        if (phase != TouchStage.Stationary || !_beginLongPressed || Clock.Time - _longPressTime < _longPressMeasure)
            return;

        // Cleared so that it fires once for each rest; moving and stopping again rearms it.
        _beginLongPressed = false;
        _onLongPressed?.Invoke(_lastMousePosition);
    }

    void OnMouseExit()
    {
        // A touch that has already ended must not end twice. The last stored point is reported, as
        // there is none on the box now.
        if (phase is not (TouchStage.Ended or TouchStage.Canceled))
        {
            Log.Info("TouchSimulator::OnMouseExit: Force end touching.");
            _onTouchEnded?.Invoke(_lastMousePosition);
        }

        CancelTouch();
    }
}
