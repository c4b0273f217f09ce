/// <summary>The base of components that react to the button of their object, though not twice in a hurry.</summary>
public abstract class BtnExtension : Component
{
    public bool ShowBtn = true;

    /// <summary>Seconds of game time after a press in which further ones are dropped.</summary>
    public float pressInterval = 0.5f;

    public Vector3 GlowPosOffest;
    public Vector3 GlowScale = Vector3.One;

    protected Button _button = null!;

    float lastPressTime;

    public virtual void PressedAction()
    {
        if (Clock.Time <= lastPressTime + pressInterval)
            return;

        lastPressTime = Clock.Time;
        OnPressed();
    }

    public abstract void OnPressed();

    protected override void OnCreate() => InitInAwake();

    protected void InitInAwake()
    {
        _button = Require<Button>();
        _button.Clicked.Add(PressedAction);
    }
}
