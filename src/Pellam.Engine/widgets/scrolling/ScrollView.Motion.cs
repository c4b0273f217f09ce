/*
 * Turns drags, wheel notches and GlideTo calls into changes of Offset. While a drag is held,
 * OnDrag places the content and OnLateFrame only measures its speed. Otherwise Coast adds up the
 * coasting step, a share of the wheel's remaining way and the spring back into range. Halt drops
 * the first two, but not the spring.
 */
namespace Pellam.Engine;

public partial class ScrollView : IHandlesDrag, IHandlesWheel, IHandlesPointerDown
{
    const float UnitsPerNotch = 150;

    // What is kept, or covered, in one frame.
    const float CoastRetention = 0.955f;
    const float OvershootRetention = 0.6f;
    const float SpringFraction = 0.2f;
    const float WheelFraction = 0.3f;
    const float SpeedSmoothing = 0.4f;

    /// <summary>The part of a drag past the end that the content follows at first.</summary>
    const float Stretchiness = 0.5f;

    /// <summary>A step or a gap shorter than this is not worth another frame.</summary>
    const float Negligible = 0.1f;

    bool isDragging;
    Vector2 grip;
    Vector2 lastOffset;
    Vector2 stepPerFrame;
    Vector2 wheelToCome;

    Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Ends any coasting.</summary>
    public void Halt() => (stepPerFrame, wheelToCome) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Glides to an offset, as the wheel does.</summary>
    public void GlideTo(Vector2 offset) =>
        (stepPerFrame, wheelToCome) = (Vector2.Zero, (Clamped(offset) - Offset) * FreeAxes);

    void IHandlesPointerDown.OnPointerDown(PointerEvent pointer) => Halt();

    void IHandlesDrag.OnDragStarted(PointerEvent pointer)
    {
        Halt();
        (isDragging, lastOffset, grip) = (true, Offset, Offset - Pull(pointer.PressPosition));
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        // Disabling the view ends a drag, and later moves are ignored until another starts.
        if (!isDragging)
            return;

        var wanted = grip + Pull(pointer.Position);
        var excess = (wanted - Clamped(wanted)) * Stretchiness;
        // At 100 past the end of a view 400 high, excess is 50 and the overshoot 50 / (1 + 50 /
        // 400), about 44.
        Offset = Clamped(wanted)
            + excess / (Vector2.One + Vector2.Abs(excess) / Vector2.Max(Vector2.One, Viewport.Size));
    }

    void IHandlesDrag.OnDragEnded(PointerEvent pointer) => isDragging = false;

    /// <summary>
    /// Adding the way still to come lets quick notches add up: two aim 300 units on.
    /// </summary>
    void IHandlesWheel.OnWheel(PointerEvent pointer) =>
        GlideTo(Offset + wheelToCome + MainAxis.Compose(-pointer.Notches * UnitsPerNotch, 0));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isDragging = false;
        Halt();
    }

    protected override void OnLateFrame()
    {
        if (isDragging)
        {
            // Holding still lets the speed fade before release: 10, 6, 3.6.
            stepPerFrame = Vector2.Lerp(stepPerFrame, Offset - lastOffset, SpeedSmoothing);
            lastOffset = Offset;
        }
        else
        {
            Coast();
        }
    }

    /// <summary>
    /// Covering a short remainder whole brings wheelToCome to exactly zero, which Coast waits for.
    /// </summary>
    static Vector2 PartOf(Vector2 way, float fraction) => way.Length() < Negligible ? way : way * fraction;

    /// <summary>
    /// X is flipped because dragging right lowers Offset.X, while dragging up raises Offset.Y.
    /// </summary>
    Vector2 Pull(Vector2 screenPoint) => Viewport.FromScreen(screenPoint) * new Vector2(-1, 1);

    void Coast()
    {
        var wayBack = (Clamped(Offset) - Offset) * FreeAxes;
        var wheelStep = PartOf(wheelToCome, WheelFraction);
        // The spring waits for the wheel, whose way already ends within range.
        var step = stepPerFrame + wheelStep + (wheelToCome == Vector2.Zero ? PartOf(wayBack, SpringFraction) : default);
        if (step != Vector2.Zero)
            Offset += step;

        wheelToCome -= wheelStep;
        stepPerFrame *= wayBack.Length() < Negligible ? CoastRetention : OvershootRetention;
        if (stepPerFrame.Length() < Negligible)
            stepPerFrame = Vector2.Zero;
    }
}
