namespace Pellam;

/// <summary>An entry of a list whose cell shows whether it is the chosen one.</summary>
public abstract class SelectableEntry
{
    /// <summary>Told the new value whenever <see cref="Selected"/> changes.</summary>
    public Action<bool>? selectedChanged;

    public bool Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            selectedChanged?.Invoke(value);
        }
    }
}
