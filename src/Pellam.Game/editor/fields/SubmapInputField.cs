/// <summary>The field of the sub-map that is shown.</summary>
public sealed class SubmapInputField : InputFieldExtension
{
    static string _curSubmap = "";

    static SubmapInputField() => PerRun.Reset(() => _curSubmap = "");

    public static string curSubmap
    {
        get => _curSubmap;
        set => _curSubmap = value.ToLowerInvariant();
    }

    public void SetSubmap(int index) => _inputField.Text = curSubmap = index.AsText();

    public override void onEditEnd(string text)
    {
        // Stored before the manager is told, so curSubmap already holds the new text, lowercased
        // by its setter, while inputEndValue handles the field.
        curSubmap = text;
        LvEditorMgr.current.inputEndValue(_inputField);
    }
}
