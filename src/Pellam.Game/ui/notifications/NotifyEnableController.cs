/// <summary>The base of markers that switch objects on and off after a delay.</summary>
public abstract class NotifyEnableController : NotifyActiveController
{
    public List<SceneObject> switchedObjects = [];
    public float showDelay;
    public float hideDelay;

    public override void Show() => StartRoutine(SwitchAfter(showDelay, on: true));

    public override void Hide() => StartRoutine(SwitchAfter(hideDelay, on: false));

    IEnumerator<Wait> SwitchAfter(float seconds, bool on)
    {
        yield return Wait.Seconds(seconds);
        IsOn = on;
        foreach (var switched in switchedObjects)
            switched.Active = on;
    }
}
