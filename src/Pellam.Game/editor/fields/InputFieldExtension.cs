/// <summary>Receives the events of the input field on its object.</summary>
public abstract class InputFieldExtension : Component
{
    protected InputField _inputField => Require<InputField>();

    public virtual void OnValueChanged(string text)
    {
    }

    public abstract void onEditEnd(string text);

    protected override void OnCreate()
    {
        _inputField.Changed.Add(OnValueChanged);
        _inputField.Ended.Add(onEditEnd);
    }
}
