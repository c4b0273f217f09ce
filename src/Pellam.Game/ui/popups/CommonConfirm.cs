/// <summary>The window of <see cref="PopupMgr"/>: a title, a text and two answers.</summary>
public sealed class CommonConfirm : Component
{
    public Action? Yes;
    public Action? No;
    public string content = "";
    public string title = "";
    public Label? Content;
    public Label? Title;
    public LocalText yesLocalKey = null!;
    public LocalText noLocalKey = null!;
    public BaseUIAction? _slide;

    /// <summary>Whether the creation step shows <see cref="content"/> and <see cref="title"/>.</summary>
    public bool isSetContent = true;

    Routine? closing;
    int timesShown;

    public void SetContent(string text)
    {
        if (Reveal(Content, text))
            content = text;
    }

    /// <summary>Shows a title. It keeps the label's own font size, whichever is asked for.</summary>
    public void SetTitle(string text, int fontSize = 0)
    {
        if (Reveal(Title, text))
            title = text;
    }

    public void DisableTitleAndContent()
    {
        Content.OrNone()?.Owner.Active = false;
        Title.OrNone()?.Owner.Active = false;
        (Yes, No) = (null, null);
    }

    public void YesCall() => Answer(Yes);

    public void Nocall() => Answer(No);

    public void CloseWindow()
    {
        closing?.Stop();
        if (Owner.IsActiveInScene)
            closing = StartRoutine(CloseAfter(_slide.OrNone()?.Hide() ?? 0));
    }

    public void ShowWindowWithAnim()
    {
        // The closing of the last question must not take this one away.
        closing?.Stop();
        timesShown++;
        Transform.MoveToLastSibling();
        _slide.OrNone()?.Show();
    }

    public void SetYesBtnKey(string key) => yesLocalKey.localizationKey = key;

    public void SetNoBtnNoKey(string key) => noLocalKey.localizationKey = key;

    public void UpdateLocalKeys()
    {
        yesLocalKey.UpdateLocale();
        noLocalKey.UpdateLocale();
    }

    protected override void OnCreate()
    {
        if (!isSetContent)
            return;

        SetContent(content);
        SetTitle(title);
    }

    static bool Reveal(Label? label, string text)
    {
        if (!label.Exists())
            return false;

        (label.Owner.Active, label.Text) = (true, text);
        return true;
    }

    void Answer(Action? chosen)
    {
        // The buttons can still be hit while the window slides away.
        if (closing is { IsRunning: true })
            return;

        var question = timesShown;
        Log.Guard(chosen);
        var hasAskedAgain = timesShown != question;
        if (!hasAskedAgain)
            CloseWindow();
    }

    IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.Active = false;
        DisableTitleAndContent();
    }
}
