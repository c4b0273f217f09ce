/// <summary>A cell of a selection bar, with a hook for its being chosen.</summary>
public class SelectCell : Component
{
    public virtual void OnSelected()
    {
    }
}

/// <summary>A selection cell that shows a direction.</summary>
public sealed class arrowCell : SelectCell
{
    public SceneObject? childArrow;
    public ArrowDir _arrowDir;
}

public enum ArrowDir
{
    Down,
    Left,
    Up,
    Right,
}
