namespace Pellam.Engine;

/// <summary>
/// Takes presses. As with clicks, drags and the wheel, the event goes to the running components of the nearest object
/// that handles it, from the one under the pointer upwards.
/// </summary>
public interface IHandlesPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Takes the end of a press on this object, wherever the pointer is by then.</summary>
public interface IHandlesPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Takes a press that ends where it began, unless another object has dragged it away.</summary>
public interface IHandlesClick
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>Is told when the pointer comes over this object or anything below it, and when it leaves.</summary>
public interface IHandlesHover
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer);
}

/// <summary>Takes every movement of a press that began on this object, once it has gone a little way.</summary>
public interface IHandlesDrag
{
    void OnDragStarted(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}

public interface IHandlesWheel
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Becomes <see cref="PointerRouter.Selected"/> by a press, until something else is pressed.</summary>
public interface IHandlesSelection
{
    void OnSelected(PointerEvent pointer);

    void OnDeselected(PointerEvent pointer)
    {
    }

    /// <summary>Runs in every frame while selected, before the per-frame steps.</summary>
    void OnSelectedFrame(PointerEvent pointer)
    {
    }
}
