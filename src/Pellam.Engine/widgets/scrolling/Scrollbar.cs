namespace Pellam.Engine;

/// <summary>The track of a scroll view's bar. Its handle shows the part in view and can be dragged.</summary>
public sealed class Scrollbar : Control, IHandlesDrag, ITintsWidgets
{
    const float ShortestHandle = 0.12f;

    ScrollView? view;
    float start;
    float length = 1;
    float grip;

    /// <summary>A child of the track.</summary>
    public AnchoredRect Handle { get; set; } = null!;

    // A bar is not seen while everything is in view.
    Color ITintsWidgets.Tint => length < 1 ? Color.White : Color.Clear;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var intoHandle = FractionAt(pointer) - start;
        grip = intoHandle >= 0 && intoHandle <= length ? intoHandle : length / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (view is null || length >= 1 || !Accepts(pointer))
            return;

        var travelled = Math.Clamp((FractionAt(pointer) - grip) / (1 - length), 0, 1);
        view.Halt();
        view.Offset = view.MainAxis.Compose(
            travelled * view.Range.Along(view.MainAxis), view.Offset.Across(view.MainAxis));
    }

    internal void Follow(ScrollView scrolled)
    {
        view = scrolled;
        var axis = view.MainAxis;
        var (range, seen) = (view.Range.Along(axis), view.Viewport.Size.Along(axis));
        length = range > 0 ? Math.Max(ShortestHandle, seen / (seen + range)) : 1;
        start = range > 0 ? Math.Clamp(view.Offset.Along(axis) / range, 0, 1) * (1 - length) : 0;

        var low = axis == Axis.Horizontal ? start : 1 - start - length;
        Handle.Span(axis.Compose(low, 0), axis.Compose(low + length, 1));
    }

    /// <summary>How far along the track the pointer is, from the left or from the top.</summary>
    float FractionAt(PointerEvent pointer)
    {
        var fraction = (Frame.FromScreen(pointer.Position) - Frame.Bounds.Min) / Frame.Size;
        return view?.MainAxis == Axis.Horizontal ? fraction.X : 1 - fraction.Y;
    }
}
