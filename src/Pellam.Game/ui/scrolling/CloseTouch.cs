namespace Pellam;

/// <summary>Calls its callbacks when a press that began on its object's hit box is let go.</summary>
public sealed class CloseTouch : Component, IHandlesPointerDown, IHandlesPointerUp
{
    bool isPressed;

    public Signal closeEvent { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isPressed)
            return;

        isPressed = false;
        closeEvent.Raise();
    }
}
