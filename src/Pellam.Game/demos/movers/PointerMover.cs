namespace WemboDemo;

/// <summary>Puts another object where the pointer meets this one's volume, whatever lies in front of it.</summary>
public abstract class PointerMover : Component
{
    public Vector3 newPosition;

    public Transform Moved { get; set; } = null!;

    protected override void OnFirstEnabled() => newPosition = Transform.Position;

    protected void MoveToPointer()
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var hit in Simulation.Hits(camera.RayThrough(Input.PointerPosition)))
        {
            if (hit.Volume.Owner != Owner)
                continue;

            Moved.Position = newPosition = hit.Point with { Y = Transform.Position.Y };
            return;
        }
    }
}

/// <summary>Moves an object to the point of a click.</summary>
public sealed class ClickMoveTo : PointerMover
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(PointerButton.Primary))
            MoveToPointer();
    }
}

/// <summary>Keeps an object under the pointer while the button is held.</summary>
public sealed class PressingMoveTo : PointerMover
{
    public bool isPressing;

    protected override void OnFrame()
    {
        // A touchpad's tap is pressed and released within one frame, and still counts as a press.
        isPressing = Input.IsHeld(PointerButton.Primary);
        if (isPressing || Input.WasPressed(PointerButton.Primary))
            MoveToPointer();
    }
}
