/// <summary>The base of components that react to the toggle of their object.</summary>
public abstract class ToggleExtension : Component
{
    protected Toggle _toggle = null!;

    public abstract void OnToggleTouched(bool isOn);

    protected override void OnCreate() => InitInAwake();

    protected void InitInAwake()
    {
        _toggle = Require<Toggle>();
        _toggle.Changed.Add(OnToggleTouched);
    }
}

/// <summary>Passes the changes of its object's toggle to a callback.</summary>
public sealed class AutoToggle : ToggleExtension
{
    public Action<bool>? changeHandle;
    public Toggle? self;

    public override void OnToggleTouched(bool isOn) => changeHandle?.Invoke(isOn);
}
