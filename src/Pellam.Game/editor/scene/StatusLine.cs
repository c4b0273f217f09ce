using Pellam.Templates;

/// <summary>The line at the foot of the editor: the last message, the level check's verdict and the state of the file.</summary>
public sealed class StatusLine : Component
{
    const float FlashSeconds = 1.5f;
    const float FlashOpacity = 0.25f;

    public Label message = null!, verdict = null!, saveState = null!;

    /// <summary>Lights up behind a message, so that one which repeats the last is still noticed.</summary>
    public Image flash = null!;

    public Image verdictDot = null!;

    public void Show(string text)
    {
        message.Text = text.ReplaceLineEndings(" ");
        Flash(ToolTheme.Accent);
    }

    /// <summary>Shows a failure that has been told already, without lighting up again.</summary>
    public void ShowStanding(string text)
    {
        message.Text = text.ReplaceLineEndings(" ");
        message.Color = ToolTheme.Danger;
    }

    /// <summary>Says what is under way, quietly, until a message about its outcome takes its place.</summary>
    public void ShowProgress(string text)
    {
        message.Text = text;
        message.Color = ToolTheme.Muted;
    }

    /// <summary>Takes back word of what was under way, unless a message has taken its place already.</summary>
    public void EndProgress(string text)
    {
        if (message.Text == text)
            Withdraw();
    }

    /// <summary>Takes back the last message, which no longer holds.</summary>
    public void Withdraw() => message.Text = "";

    public void MarkAsFailure() => Flash(ToolTheme.Danger);

    /// <param name="fault">What keeps the level from being played; none for a sound one.</param>
    public void ShowReview(string? fault, string fileState, bool isUnsaved)
    {
        verdict.Text = fault is null ? "Level is valid" : char.ToUpperInvariant(fault[0]) + fault[1..];
        verdictDot.Color = fault is null ? ToolTheme.Good : ToolTheme.Caution;
        saveState.Text = fileState;
        saveState.Color = isUnsaved ? ToolTheme.Caution : ToolTheme.Muted;
    }

    void Flash(Color color)
    {
        message.Color = color;
        flash.Color = color.WithAlpha(FlashOpacity);
        flash.CrossFade(1, 0);
        flash.CrossFade(0, FlashSeconds);
    }
}
