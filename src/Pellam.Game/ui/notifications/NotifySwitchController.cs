/*
 * Fades a set of graphics in or out when one of two named notifications arrives. The first
 * enabling registers both names and records the graphics, and each later show or hide runs one
 * routine per record through the base's FadeAll. The records link the two directions: FadeOut
 * stores the opacity and active state it starts from, and FadeIn climbs back to them.
 */
using NotifyManagerNS;

/// <summary>The base of markers that fade in and out at a steady speed. The name posted last wins.</summary>
public abstract class NotifySwitchController : GraphicFader, INotifyListener
{
    public bool IsOn = true;

    /// <summary>Also switches the graphics' objects on and off.</summary>
    public bool IsCtrlObjectActive;

    public string activeEventName = "";
    public string inactiveEventName = "";

    /// <summary>Opacity per second.</summary>
    public float fadeSpeed = 0.1f;

    public List<Image> images = [];
    public List<Label> texts = [];

    public virtual void OnNotifying(string eventName, object?[] data)
    {
        if (eventName == activeEventName)
            Show();
        else if (eventName == inactiveEventName)
            Hide();
    }

    /// <summary>Where a marker chooses its two names.</summary>
    public abstract void SetEvents();

    public void Show()
    {
        IsOn = true;
        ShowGraphics();
    }

    public void Hide()
    {
        IsOn = false;
        HideGraphic();
    }

    /// <summary>
    /// Leaves IsOn as it is, unlike Show.
    /// </summary>
    public void ShowGraphics() => FadeAll(FadeIn);

    public void HideGraphic() => FadeAll(FadeOut);

    /// <summary>Returns every graphic to its recorded state at once.</summary>
    public void SetGraphicsActive()
    {
        foreach (var record in _graphicSet)
        {
            SetActive(record, record.originalActive);
            record.graphic.Alpha = record.originalOpacity;
        }
    }

    public void SetGrphicsDisActive() => _graphicSet.ForEach(record => SetActive(record, false));

    protected override void OnFirstEnabled()
    {
        // Empty names are skipped here, so both must be set before the first enabling.
        NotifyManager.SetListening(this, true, activeEventName, inactiveEventName);
        RecordRoots();
        AddToGraphicDict(images);
        AddToGraphicDict(texts);
        if (!IsOn)
            SetGrphicsDisActive();
    }

    /// <summary>
    /// Unregisters by the current names, so changing one after registration would leave the old
    /// entry behind.
    /// </summary>
    protected override void OnDestroyed() =>
        NotifyManager.SetListening(this, false, activeEventName, inactiveEventName);

    void SetActive(GraphicData record, bool active)
    {
        if (IsCtrlObjectActive)
            record.graphic.Owner.Active = active;
    }

    IEnumerator<Wait> FadeIn(GraphicData record)
    {
        yield return Wait.Seconds(showDelay);
        SetActive(record, record.originalActive);
        // Starts from the present opacity. At 0.1 per second, going from 0 to 1 takes ten seconds;
        // fadeSpeed must be above zero or the loop never ends.
        for (var color = record.graphic.Color; color.A < record.originalOpacity;)
        {
            record.graphic.Color = color = color.WithAlpha(color.A + fadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> FadeOut(GraphicData record)
    {
        yield return Wait.Seconds(fadeDelay);
        // Read after the delay, so the record holds the state at the moment fading begins.
        var color = record.graphic.Color;
        (record.originalOpacity, record.originalActive) = (color.A, record.graphic.Owner.Active);
        while (color.A > fadeOpacity)
        {
            record.graphic.Color = color = color.WithAlpha(color.A - fadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        // Comes last, since switching the object off earlier would cut the fade short.
        SetActive(record, false);
    }
}
