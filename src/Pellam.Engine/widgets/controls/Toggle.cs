namespace Pellam.Engine;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IHandlesClick
{
    [Copied]
    bool isOn;

    /// <summary>Raised for every change of <see cref="IsOn"/>, by the player or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>An object that is active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>
    /// The toggles of which at most one is on. Without one, the nearest group above the object is taken.
    /// </summary>
    public RadioGroup? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets the state without telling the listeners or the group.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (Accepts(pointer) && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnCreate()
    {
        Group ??= Owner.GetUpwards<RadioGroup>();
        Group?.Join(this);
        SetSilently(isOn);
    }

    protected override void OnDestroyed() => Group?.Leave(this);
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class RadioGroup : Component
{
    readonly List<Toggle> members = [];

    /// <summary>Lets a click switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    internal void Join(Toggle toggle) => members.Add(toggle);

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in members.FindAll(member => member != chosen))
            other.IsOn = false;
    }
}
