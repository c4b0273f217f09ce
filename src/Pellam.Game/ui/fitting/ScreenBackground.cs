namespace Pellam;

/// <summary>
/// The base of the full-screen background sprites: a press on the object's hit box is told to the scene, unless it
/// lies on widgets.
/// </summary>
public abstract class ScreenBackground : Component, IHandlesPointerDown
{
    /// <summary>How far in front of the camera the pressed point is taken.</summary>
    const float TouchDepth = 10;

    public SpriteRenderer sr { get; private set; } = null!;

    public Vector3 touchPos { get; private set; }

    public Signal OnMouseDownEvent { get; } = new();

    /// <summary>The visible height of the main camera, in world units.</summary>
    protected static float VisibleHeight => 2 * (Camera.Main?.HalfHeight ?? 0);

    public static bool IsPointerOverUIObject() => HitTest.WidgetsAt(Input.PointerPosition).Count > 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        touchPos = Camera.Main?.ToWorld(pointer.Position, TouchDepth) ?? Vector3.Zero;
        if (OnMouseDownEvent.HasListeners && !IsPointerOverUIObject())
            OnMouseDownEvent.Raise();
    }

    protected override void OnCreate() => sr = Require<SpriteRenderer>();
}
