namespace Pellam;

/// <summary>One colour of the authoring screen's list: its value and its number of children.</summary>
public sealed class EditorColorData(Color color, int childNumber) : SelectableEntry
{
    public Color color = color;
    public int childNumber = childNumber;

    /// <summary>Called after the value or the number of children has changed.</summary>
    public Action? onDataChangeed;

    public void Changed() => onDataChangeed?.Invoke();

    /// <summary>Lets go of the cell that showed the entry.</summary>
    public void Detach() => (onDataChangeed, selectedChanged) = (null, null);
}
