/// <summary>Passes the pointer and selection events of its object to callbacks, which are given the object.</summary>
public sealed class EventTriggerListener
    : Component, IHandlesClick, IHandlesPointerDown, IHandlesPointerUp, IHandlesHover, IHandlesSelection
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onDown;
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject>? onUp;
    public Action<SceneObject>? onSelect;
    public Action<SceneObject>? onUpdateSelect;

    /// <summary>The object's listener, added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject target) => target.GetOrAdd<EventTriggerListener>();

    public void OnClicked(PointerEvent pointer) => onClick?.Invoke(Owner);

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(Owner);

    public void OnPointerEntered(PointerEvent pointer) => onEnter?.Invoke(Owner);

    public void OnPointerLeft(PointerEvent pointer) => onExit?.Invoke(Owner);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Owner);

    public void OnSelected(PointerEvent pointer) => onSelect?.Invoke(Owner);

    public void OnSelectedFrame(PointerEvent pointer) => onUpdateSelect?.Invoke(Owner);
}
