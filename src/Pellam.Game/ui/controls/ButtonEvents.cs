/// <summary>Tells the listeners above it, by a key, that the button of its object was clicked.</summary>
public abstract class ButtonEventSender : Component
{
    readonly HashSet<ButtonEventListener> _listeners = [];

    protected Button _button = null!;

    public abstract int GetButtonKey();

    public void RegisteListener(ButtonEventListener listener) => _listeners.Add(listener);

    public void OnPressed()
    {
        var key = GetButtonKey();
        foreach (var listener in _listeners.Where(listener => listener.Exists()).ToList())
            listener.ButtonPressed(key);
    }

    protected override void OnCreate()
    {
        _button = Require<Button>();
        _button.Clicked.Add(OnPressed);
    }
}

/// <summary>Hears every sender that is active on or below its object when it is created.</summary>
public abstract class ButtonEventListener : Component
{
    protected List<ButtonEventSender> _btnSenders = [];

    public abstract void ButtonPressed(int key);

    protected override void OnCreate()
    {
        _btnSenders = Owner.GetAllInTree<ButtonEventSender>();
        _btnSenders.ForEach(sender => sender.RegisteListener(this));
    }
}
