/*
 * Turns the frame's input into calls on scene objects. Dispatch takes the events in order, and
 * Route hit-tests each one, updates hovering and then passes it to the selection, the wheel
 * handler or the Press of its button. Hovered objects, presses and the selection carry over from
 * frame to frame.
 */
namespace Pellam.Engine;

/// <summary>Brings each frame's pointer events to the widgets and hit boxes that they are meant for.</summary>
public static class PointerRouter
{
    static readonly List<SceneObject> Hovered = [];
    static Press[] presses = NewPresses();
    static SceneObject? selected;

    static PointerRouter() => PerRun.Reset(() =>
    {
        Hovered.Clear();
        (presses, selected) = (NewPresses(), null);
    });

    /// <summary>The object that has the keyboard: the last pressed one, if it handles selection.</summary>
    public static SceneObject? Selected
    {
        get => selected.OrNone();
        set
        {
            if (selected == value)
                return;

            (var before, selected) = (selected, value);
            // The field is already changed here, so a handler that reads Selected sees the new
            // object.
            Handlers.Call<IHandlesSelection>(before, Here, static (target, e) => target.OnDeselected(e));
            Handlers.Call<IHandlesSelection>(value, Here, static (target, e) => target.OnSelected(e));
        }
    }

    static PointerEvent Here => new(Input.PointerPosition);

    internal static void Dispatch()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind <= InputKind.Wheel)
                Route(input);
        }

        // Clearing the field, not the property, drops the object without a call to OnDeselected.
        if (selected is { IsActiveInScene: false })
            selected = null;
        Handlers.Call<IHandlesSelection>(selected, Here, static (target, e) => target.OnSelectedFrame(e));
    }

    /// <summary>
    /// Route indexes this array by the button's number, so the order must match the enum's.
    /// </summary>
    static Press[] NewPresses() => [new(PointerButton.Primary), new(PointerButton.Secondary)];

    static void Route(InputEvent input)
    {
        var hit = HitTest.TopAt(input.Position);
        var pointer = new PointerEvent(input.Position) { Notches = input.Notches };
        Hover(hit, pointer);
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                foreach (var press in presses)
                    press.Move(input.Position);
                break;
            case InputKind.PointerDown:
                // Comes before Begin, so the old selection hears OnDeselected before the hit
                // object hears OnPointerDown. A hit with no selection handler at or above it
                // clears the selection.
                Selected = Handlers.Nearest<IHandlesSelection>(hit);
                presses[(int)input.Button].Begin(hit, input.Position);
                break;
            case InputKind.PointerUp:
                presses[(int)input.Button].End(hit, input.Position);
                break;
            case InputKind.Wheel:
                Handlers.Call<IHandlesWheel>(
                    Handlers.Nearest<IHandlesWheel>(hit), pointer, static (target, e) => target.OnWheel(e));
                break;
        }
    }

    static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Backwards, since RemoveAt shifts the entries after i.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (hit is not null && hit.Transform.IsWithin(left.Transform))
                continue;

            Hovered.RemoveAt(i);
            Handlers.Call<IHandlesHover>(left, pointer, static (target, e) => target.OnPointerLeft(e));
        }

        // Stops at the first object already hovered, as its ancestors were entered with it. When
        // the pointer goes from a child to its sibling, their parent hears nothing.
        for (var entered = hit; entered is not null && !Hovered.Contains(entered); entered = entered.Parent)
        {
            Hovered.Add(entered);
            Handlers.Call<IHandlesHover>(entered, pointer, static (target, e) => target.OnPointerEntered(e));
        }
    }
}
