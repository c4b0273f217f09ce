namespace Pellam;

/// <summary>
/// The viewport of the authoring canvas: a short press is a click on the picture, a longer one pans it, and the
/// wheel moves the zoom slider.
/// </summary>
public sealed class PinchZoomEditor : Component, IHandlesPointerDown, IHandlesPointerUp, IHandlesDrag, IHandlesWheel
{
    /// <summary>A press that ends further away than this, in screen units, is a drag.</summary>
    const float TapDistance = 10;

    const float ZoomPerNotch = 0.05f;

    public PaintCanvasEditor paintCanvas = null!;

    /// <summary>The object moved by a drag: the canvas.</summary>
    public SceneObject draggingObject = null!;

    /// <summary>The rectangle in which pointer positions are taken: the viewport.</summary>
    public AnchoredRect canvasRectTransform = null!;

    /// <summary>The zoom, which the wheel moves too.</summary>
    public Slider? zoomSlider;

    public Vector2 pointerDownPos;
    public Vector2 pointerUpPos;
    public Vector2 DragUIPosOffset;

    AnchoredRect draggingRT = null!;

    /// <summary>The viewport's size as it stands; the layout may change it after creation.</summary>
    public Vector2 sizeDeltaPinchZoom => Frame.Size;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            pointerDownPos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        pointerUpPos = pointer.Position;
        if (Vector2.Distance(pointerUpPos, pointerDownPos) <= TapDistance)
            paintCanvas.DrawOnPointerUp(pointerDownPos.X, pointerDownPos.Y);
    }

    // From where the press began, so that the picture stays under the pointer from the first unit on.
    public void OnDragStarted(PointerEvent pointer) =>
        DragUIPosOffset = draggingRT.AnchoredPosition - canvasRectTransform.FromScreen(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer)
    {
        draggingRT.AnchoredPosition = canvasRectTransform.FromScreen(pointer.Position) + DragUIPosOffset;
        KeepInView();
    }

    public void OnWheel(PointerEvent pointer) => zoomSlider?.Value += pointer.Notches * ZoomPerNotch;

    /// <summary>Moves the picture back as far as it must to cover the viewport.</summary>
    public void KeepInView() =>
        draggingRT.AnchoredPosition = PicturePan.Clamp(
            draggingRT.AnchoredPosition, draggingRT.Size * draggingRT.LocalScale.XY, sizeDeltaPinchZoom);

    protected override void OnCreate() => draggingRT = draggingObject.Frame;
}
