namespace Pellam;

/// <summary>
/// Turns a press on the hit box of a world object into a touch at a world position. A press that widgets stop
/// never reaches the world, so the touch counts only while no more than one widget lies under the pointer.
/// </summary>
public abstract class BeTouchContoller : Component, IHandlesPointerDown
{
    /// <summary>Whether exactly one widget lies under the pointer.</summary>
    public static bool IsPointerOverUIObject() => HitTest.WidgetsAt(Input.PointerPosition).Count == 1;

    public abstract void OnTouched(Vector3 position);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera)
            return;

        var point = camera.ToWorld(pointer.Position);
        if (HitTest.WidgetsAt(pointer.Position).Count <= 1)
            OnTouched(point);
    }
}
