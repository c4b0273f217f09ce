/*
 * Follows one button through Begin, Move and End. Begin picks the object that takes the press and
 * the click and, separately, the one that takes drags. Move sends drag events once the pointer has
 * passed a threshold, and End sends the closing events and forgets the targets.
 */
namespace Pellam.Engine;

/// <summary>One button of the pointer, from going down on an object to coming up again.</summary>
sealed class Press(PointerButton button)
{
    const float DragThreshold = 10;

    SceneObject? pressed;
    SceneObject? clicked;
    SceneObject? dragged;
    Vector2 start;
    Vector2 lastDrag;
    bool isDragging;

    public void Begin(SceneObject? hit, Vector2 position)
    {
        (start, lastDrag, isDragging) = (position, position, false);
        // One walk serves all three handlers, so a child that handles only clicks keeps its parent
        // from getting OnPointerDown.
        pressed = hit;
        while (pressed is not null && !TakesPresses(pressed))
            pressed = pressed.Parent;
        clicked = pressed;
        dragged = Handlers.Nearest<IHandlesDrag>(hit);
        Handlers.Call<IHandlesPointerDown>(pressed, At(position), static (target, e) => target.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        if (dragged is null || position == lastDrag)
            return;
        // lastDrag stays at the start until the threshold is passed, so the first Delta covers the
        // whole way: from x = 0, a move to 6 sends nothing and one to 12 sends a Delta of 12.
        if (!isDragging && Vector2.Distance(position, start) <= DragThreshold)
            return;

        if (!isDragging)
            StartDrag(position);
        Handlers.Call<IHandlesDrag>(dragged, At(position), static (target, e) => target.OnDrag(e));
        lastDrag = position;
    }

    public void End(SceneObject? hit, Vector2 position)
    {
        // Delivers movement that no move event reported. It may start a drag and so clear clicked,
        // which the next line reads.
        Move(position);
        var isClick = clicked is not null && hit is not null && hit.Transform.IsWithin(clicked.Transform);
        Release(position);
        if (isClick)
            Handlers.Call<IHandlesClick>(clicked, At(position), static (target, e) => target.OnClicked(e));
        if (isDragging)
            Handlers.Call<IHandlesDrag>(dragged, At(position), static (target, e) => target.OnDragEnded(e));
        (clicked, dragged, isDragging) = (null, null, false);
    }

    static bool TakesPresses(SceneObject target) =>
        Handlers.Has<IHandlesPointerDown>(target)
        || Handlers.Has<IHandlesPointerUp>(target)
        || Handlers.Has<IHandlesClick>(target);

    void StartDrag(Vector2 position)
    {
        isDragging = true;

        // A button in a list lets go of the press as soon as the list scrolls.
        if (pressed != dragged)
        {
            // This sets pressed to null, so End sends no second OnPointerUp.
            Release(position);
            clicked = null;
        }

        Handlers.Call<IHandlesDrag>(dragged, At(position), static (target, e) => target.OnDragStarted(e));
    }

    void Release(Vector2 position)
    {
        Handlers.Call<IHandlesPointerUp>(pressed, At(position), static (target, e) => target.OnPointerUp(e));
        pressed = null;
    }

    PointerEvent At(Vector2 position) => new(position, button) { PressPosition = start, Delta = position - lastDrag };
}
