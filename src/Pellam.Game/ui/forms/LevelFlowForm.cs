using System.Globalization;
using Pellam.Templates;

namespace Pellam;

/// <summary>
/// The base of the forms around a level: a short refusal that hides itself, and a closing that plays its animation
/// before the form goes, during which no control of the form reacts.
/// </summary>
public abstract class LevelFlowForm : UIFormLogic
{
    /// <summary>How long a refusal stays, in seconds of game time.</summary>
    public const float MessageSeconds = 0.5f;

    /// <summary>The panel of the refusal, and its text.</summary>
    public SceneObject? goNo;

    public Label? txtNo;

    protected float time;

    readonly EventSubscriber events = new();

    /// <summary>The form has begun to close; a second press in the same frame or during the animation counts for nothing.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>A count of gold as the home screen writes it, with its thousands set apart.</summary>
    protected static string Amount(int count) => count.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Shows a refusal. One shown again while it is up does not stay longer.</summary>
    protected void ShowMessage(string text)
    {
        txtNo?.Text = text;
        goNo?.Active = true;
    }

    protected void HideMessage()
    {
        goNo?.Active = false;
        time = 0;
    }

    /// <summary>Plays the closing and then closes the form, at most once.</summary>
    protected void CloseAnimated(Action? afterClosing = null)
    {
        if (IsClosing || !IsOpen)
            return;

        IsClosing = true;
        if (Get<DialogBox>() is { } box)
        {
            box.Close(() =>
            {
                afterClosing?.Invoke();
                Close();
            });
        }
        else
        {
            afterClosing?.Invoke();
            Close();
        }
    }

    protected override void OnOpen(object? userData)
    {
        IsClosing = false;
        HideMessage();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (goNo is not { Active: true })
            return;

        time += elapseSeconds;
        if (time > MessageSeconds)
            HideMessage();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        HideMessage();
        events.UnSubscribeAll();
    }

    /// <summary>Subscribes a handler until the form closes.</summary>
    protected void Subscribe<TEvent>(Action<TEvent> handler) where TEvent : GameEventArgs<TEvent>, new() =>
        events.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => handler((TEvent)e));
}
