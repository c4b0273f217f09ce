/// <summary>The switch that shows the active layer alone.</summary>
public sealed class EyeToggle : ToggleExtension
{
    public override void OnToggleTouched(bool isOn) => LvEditorMgr.current.ShowCurrentLayer(isOn);
}
