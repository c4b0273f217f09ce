namespace Pellam;

/// <summary>One child of the chosen colour in the authoring screen's list.</summary>
public sealed class ColorChildData
{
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
