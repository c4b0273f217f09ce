namespace Pellam;

/// <summary>
/// The window onto the picture. Two fingers, or the wheel, zoom it about the point between them; a drag pans it; and
/// a press that ends where it began paints where it began.
/// </summary>
public sealed class PinchZoom : Component, IHandlesPointerDown, IHandlesPointerUp, IHandlesDrag
{
    /// <summary>A press that moves further than this, in screen units, is a drag.</summary>
    const float TapDistance = 10;

    /// <summary>Spreading the fingers this much further apart adds 1 to the scale.</summary>
    const float PixelsPerScale = 100;

    const float LeastScale = 0.05f;

    public PaintCanvas paintCanvas = null!;

    /// <summary>The picture, which the drag moves and the pinch scales.</summary>
    public SceneObject draggingObject = null!;

    /// <summary>The rectangle in whose space pointer positions are taken.</summary>
    public AnchoredRect canvasRectTransform = null!;

    /// <summary>The fit of the whole picture, once the canvas is set up.</summary>
    public float MinScale = 1;

    public float MaxScale = 8;

    AnchoredRect draggingRT = null!;
    Vector2 pointerDownPos;
    Vector2 pointerUpPos;
    Vector2 DragUIPosOffset;
    bool isScale;
    Touch oldTouch1;
    Touch oldTouch2;

    /// <summary>The viewport's size, which follows the window's.</summary>
    public Vector2 sizeDeltaPinchZoom => Frame.Size;

    static bool HasTwoTouches => Input.Touches.Length == 2;

    public void OnPointerDown(PointerEvent pointer) => pointerDownPos = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        pointerUpPos = pointer.Position;
        if (pointer.IsPrimary && Vector2.Distance(pointerUpPos, pointerDownPos) <= TapDistance)
            paintCanvas.DrawOnPointerUp(pointerDownPos.X, pointerDownPos.Y);
    }

    /// <summary>Takes hold of the picture where the press began, so that it moves with the whole drag.</summary>
    public void OnDragStarted(PointerEvent pointer)
    {
        if (!isScale && !HasTwoTouches)
            DragUIPosOffset = draggingRT.AnchoredPosition - canvasRectTransform.FromScreen(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isScale && !HasTwoTouches)
            draggingRT.AnchoredPosition = Clamped(canvasRectTransform.FromScreen(pointer.Position) + DragUIPosOffset);
    }

    /// <inheritdoc cref="PicturePan.Clamp"/>
    public Vector2 Clamped(Vector2 position) =>
        PicturePan.Clamp(position, draggingRT.Size * draggingRT.LocalScale.X, sizeDeltaPinchZoom);

    /// <summary>Shows the whole picture again, at its fit.</summary>
    public void ResetView()
    {
        draggingRT.LocalScale = new Vector3(MinScale, MinScale, 1);
        draggingRT.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreate() => draggingRT = draggingObject.Frame;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (touches.Length != 2 || isScale)
            return;

        if (!touches[1].HasJustBegun)
        {
            var before = Vector2.Distance(oldTouch1.Position, oldTouch2.Position);
            var after = Vector2.Distance(touches[0].Position, touches[1].Position);
            ApplyScale((after - before) / PixelsPerScale, (touches[0].Position + touches[1].Position) / 2);
        }

        (oldTouch1, oldTouch2) = (touches[0], touches[1]);
    }

    /// <summary>Scales the picture by a step, keeping the point under the fingers where it is.</summary>
    void ApplyScale(float step, Vector2 focus)
    {
        var scale = draggingRT.LocalScale.X;
        var next = Math.Clamp(scale + step, MinScale, Math.Max(MinScale, MaxScale));
        if (next < LeastScale || next == scale)
            return;

        isScale = true;
        var pivot = canvasRectTransform.FromScreen(focus);
        var onPicture = (pivot - draggingRT.AnchoredPosition) / scale;
        draggingRT.LocalScale = new Vector3(next, next, 1);
        draggingRT.AnchoredPosition = Clamped(pivot - onPicture * next);
        isScale = false;
    }
}
