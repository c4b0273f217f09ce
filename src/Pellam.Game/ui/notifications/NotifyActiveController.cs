using NotifyManagerNS;

/// <summary>The base of markers that one notification shows and another hides.</summary>
public abstract class NotifyActiveController : Component, INotifyListener
{
    public bool IsOn = true;
    public string activeEventName = "";
    public string inactiveEventName = "";

    public virtual void OnNotifying(string eventName, object?[] data)
    {
        if (eventName == activeEventName)
            Show();
        else if (eventName == inactiveEventName)
            Hide();
    }

    /// <summary>Runs before the marker begins to listen, so it may choose the two names.</summary>
    public abstract void Init();

    public abstract void Show();

    public abstract void Hide();

    protected override void OnFirstEnabled()
    {
        Init();
        NotifyManager.SetListening(this, true, activeEventName, inactiveEventName);
    }

    protected override void OnDestroyed() =>
        NotifyManager.SetListening(this, false, activeEventName, inactiveEventName);
}
