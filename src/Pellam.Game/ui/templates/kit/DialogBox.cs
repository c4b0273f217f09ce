namespace Pellam.Templates;

/// <summary>Pops a dialog open whenever it is shown, and shrinks it away on request. It runs in real time.</summary>
public sealed class DialogBox : Component
{
    const float OpenSeconds = 0.28f;
    public const float CloseSeconds = 0.14f;
    const float SmallScale = 0.7f;

    /// <summary>How many times faster than the pop the dialog fades in.</summary>
    const float FadeInSpeed = 2.5f;

    float progress;
    Action? afterClosing;

    public SceneObject Panel { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public AlphaGroup Group { get; set; } = null!;

    public bool IsClosing { get; private set; }

    /// <summary>Plays the opening from its start. Already its first frame is faintly seen.</summary>
    public void Open()
    {
        (IsClosing, progress, afterClosing) = (false, Clock.Step / OpenSeconds, null);
        Group.Interactable = Group.TakesPointer = true;
        Pose();
        Mixer.Play(AudioClip.Named("open"));
    }

    /// <summary>
    /// Plays the closing, in which no control reacts, and then calls back; the caller hides or removes the dialog.
    /// A second request is ignored, and hiding the dialog before it has closed drops the callback.
    /// </summary>
    public void Close(Action? then = null)
    {
        if (!IsRunning)
        {
            then?.Invoke();
        }
        else if (!IsClosing)
        {
            (IsClosing, progress, afterClosing, Group.Interactable) = (true, 0, then, false);
            Mixer.Play(AudioClip.Named("close"));
        }
    }

    protected override void OnEnabled() => Open();

    protected override void OnFrame()
    {
        if (progress >= 1)
            return;

        progress = Math.Min(1, progress + Clock.Step / (IsClosing ? CloseSeconds : OpenSeconds));
        Pose();
        if (IsClosing && progress >= 1)
        {
            Group.TakesPointer = false;
            afterClosing?.Invoke();
        }
    }

    void Pose()
    {
        var size = IsClosing ? 1 - Ease.In.Apply(progress) : Ease.Overshoot.Apply(progress);
        Panel.Scaled(float.Lerp(SmallScale, 1, size));
        Group.Alpha = IsClosing ? size : Math.Min(1, progress * FadeInSpeed);
    }
}
