/// <summary>A small dialog that asks for one or two names, with a line for what is wrong with them.</summary>
public sealed class NamePrompt : Component
{
    public InputField[] inputs = [];
    public Label warning = null!;

    /// <summary>Enter in the last field presses the first of these, and Escape the second.</summary>
    public Button finish = null!, cancel = null!;

    /// <summary>The first field's text as a folder or file name.</summary>
    public string TypedName => LevelNames.FromTyped(inputs[0].Text);

    public void Open(params string[] texts)
    {
        Owner.Active = true;
        warning.Owner.Active = false;
        foreach (var (index, input) in inputs.Index())
            input.Text = texts.ElementAtOrDefault(index) ?? "";
        inputs[0].BeginEditing();
    }

    /// <summary>Closes the prompt, or shows the objection if there is one.</summary>
    /// <returns>Whether it closed.</returns>
    public bool CloseUnless(string? objection)
    {
        warning.Text = objection ?? "";
        warning.Owner.Active = Owner.Active = objection is not null;
        return objection is null;
    }

    public void Close() => Owner.Active = false;

    protected override void OnCreate()
    {
        foreach (var (index, input) in inputs.Index())
            input.Ended.Add(_ => TakeKey(nextInput: inputs.ElementAtOrDefault(index + 1)));
    }

    void TakeKey(InputField? nextInput)
    {
        if (Input.WasPressed(Key.Escape))
            cancel.Clicked.Raise();
        else if (Input.WasPressed(Key.Enter) && nextInput is not null)
            nextInput.BeginEditing();
        else if (Input.WasPressed(Key.Enter))
            finish.Clicked.Raise();
    }
}
