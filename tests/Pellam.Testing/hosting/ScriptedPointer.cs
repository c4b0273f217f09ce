/*
 * Turns test gestures into input events for a windowless host. Deliver posts one event and steps
 * one frame, so a click on a new point takes three frames: move, press and release.
 */
namespace Pellam.Testing;

/// <summary>The mouse of a windowless run. Each gesture steps the frames that it takes to arrive.</summary>
public sealed class ScriptedPointer(WindowlessHost host)
{
    public void MoveTo(Vector2 point) => Deliver(InputEvent.Move(point));

    public void Down(Vector2 point, PointerButton button = PointerButton.Primary)
    {
        if (point != Input.PointerPosition)
            MoveTo(point);
        Deliver(InputEvent.Down(point, button));
    }

    public void Up(PointerButton button = PointerButton.Primary) => Deliver(InputEvent.Up(Input.PointerPosition, button));

    public void Click(Vector2 point, PointerButton button = PointerButton.Primary)
    {
        Down(point, button);
        Up(button);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 2)
    {
        Down(from);
        // Down has already reached the start, so frame 0 is skipped; two frames stop halfway and
        // at the end.
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Up();
    }

    public void Wheel(Vector2 point, float notches) => Deliver(InputEvent.Wheel(point, notches));

    void Deliver(InputEvent input)
    {
        Input.Post(input);
        host.Step();
    }
}
