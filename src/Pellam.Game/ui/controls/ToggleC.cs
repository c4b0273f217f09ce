public enum ToggleTypeC
{
    Sprite = 1,
    Color,
    Animation,
}

public enum ToggleStateC
{
    Normal = 1,
    Selected,
    Highlighted,
    Down,
    Disabled,
}

/// <summary>
/// A toggle that shows its state as a sprite, a colour or an animation. A click selects it, and only its group or
/// code switches it off again.
/// </summary>
public sealed partial class ToggleC : Component, IHandlesHover, IHandlesClick
{
    public readonly Signal onSelect = new();

    /// <summary>Without one, the nearest group above the object is taken.</summary>
    public ToggleGroupC? toggleGroup;

    public bool isOn;
    public bool isDisabled;

    public void SetIsOn(bool value)
    {
        if (isDisabled)
            return;

        isOn = value;
        if (value)
            toggleGroup.OrNone()?.SetSelected(this);
        FadeTo(value ? ToggleStateC.Selected : ToggleStateC.Normal);
    }

    public void SetDisabled(bool value)
    {
        isDisabled = value;
        isOn &= !value;
        TargetGraphic.OrNone()?.CrossFade(value ? 0 : 1, seconds: 0);
        FadeTo(value ? ToggleStateC.Disabled : ToggleStateC.Normal, forceInstant: true);
    }

    public void OnDeselect() => SetIsOn(false);

    public void OnPointerEntered(PointerEvent pointer)
    {
        if (!isDisabled && lastState is not (ToggleStateC.Selected or ToggleStateC.Highlighted))
            FadeTo(ToggleStateC.Highlighted);
    }

    public void OnPointerLeft(PointerEvent pointer)
    {
        if (!isDisabled && !isOn)
            FadeTo(ToggleStateC.Normal);
    }

    public void OnClicked(PointerEvent pointer)
    {
        var canSelectAgain = toggleGroup.OrNone() is { allowToggleOff: false };
        if (isDisabled || !pointer.IsPrimary || (isOn && !canSelectAgain))
            return;

        onSelect.Raise();
        SetIsOn(true);
    }

    protected override void OnCreate()
    {
        toggleGroup = toggleGroup.OrNone() ?? Owner.GetUpwards<ToggleGroupC>();
        toggleGroup?.AddToggle(this);
        PrepareLook();
        var state = isDisabled ? ToggleStateC.Disabled : isOn ? ToggleStateC.Selected : ToggleStateC.Normal;
        FadeTo(state, forceInstant: true);
    }

    protected override void OnDestroyed() => toggleGroup?.togglez.Remove(this);
}
