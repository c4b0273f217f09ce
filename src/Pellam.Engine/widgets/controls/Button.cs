namespace Pellam.Engine;

/// <summary>A control that raises a signal when it is clicked.</summary>
public class Button : Control, IHandlesClick
{
    public Signal Clicked { get; } = new();

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked.Raise();
    }
}
