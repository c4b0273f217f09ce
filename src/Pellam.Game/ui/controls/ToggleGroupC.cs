/// <summary>Keeps at most one of its <see cref="ToggleC"/>s on.</summary>
public sealed class ToggleGroupC : Component
{
    public readonly List<ToggleC> togglez = [];
    public ToggleC? currToggle;

    /// <summary>When set, a click on the selected toggle is ignored; otherwise it selects that toggle again.</summary>
    public bool allowToggleOff;

    public void AddToggle(ToggleC toggle)
    {
        if (!togglez.Contains(toggle))
            togglez.Add(toggle);
    }

    public void SetSelected(ToggleC selected)
    {
        foreach (var toggle in togglez)
        {
            if (toggle == selected)
                currToggle = toggle;
            else
                toggle.SetIsOn(false);
        }
    }

    public void DeselectAll()
    {
        currToggle = null;
        foreach (var toggle in togglez)
            toggle.SetIsOn(false);
    }
}
