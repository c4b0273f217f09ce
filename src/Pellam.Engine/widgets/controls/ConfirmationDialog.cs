namespace Pellam.Engine;

/// <summary>A question with two answers, over everything else. Escape closes it without giving either.</summary>
public sealed class ConfirmationDialog : Component
{
    /// <summary>
    /// Where the application registers the dialog's look: a canvas of its own that carries this component.
    /// </summary>
    public const string TemplatePath = "Widgets/ConfirmationDialog.template";

    public Label Message { get; set; } = null!;

    public Button Negative { get; set; } = null!;

    public Button Positive { get; set; } = null!;

    public static ConfirmationDialog Ask(
        string message, (string Text, Action? Chosen) negative, (string Text, Action? Chosen) positive)
    {
        var template = Blueprints.FindTemplate(TemplatePath)
            ?? throw new InvalidOperationException($"There is no template '{TemplatePath}'.");
        var dialog = template.Copy().Require<ConfirmationDialog>();
        dialog.Message.Text = message;
        dialog.Offer(dialog.Negative, negative);
        dialog.Offer(dialog.Positive, positive);
        return dialog;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Answer(null);
    }

    void Offer(Button button, (string Text, Action? Chosen) answer)
    {
        button.Owner.GetInTree<Label>()?.Text = answer.Text;
        button.Clicked.Add(() => Answer(answer.Chosen));
    }

    void Answer(Action? chosen)
    {
        // Hidden at once, so that a double click can't answer twice.
        Owner.Active = false;
        Owner.Destroy();
        chosen?.Invoke();
    }
}
