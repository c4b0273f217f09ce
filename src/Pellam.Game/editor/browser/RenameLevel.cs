/// <summary>Renames a level of the current designer from a panel of its own, without the browser's warnings.</summary>
public sealed class RenameLevel : Component
{
    /// <summary>The object that is named after the level.</summary>
    public SceneObject selectObject = null!;

    public SceneObject renameObj = null!;
    public InputField inputObj = null!;
    public Label levelTextObj = null!;

    public void DoRenameLevel() => renameObj.Active = true;

    public void Finish()
    {
        Cancel();
        var level = new LevelId(UserInputField.currentUserName, selectObject.Name);
        var name = LevelNames.FromTyped(inputObj.Text);
        if (LvEditorMgr.current.TryRename(level, name))
            selectObject.Name = levelTextObj.Text = name;
    }

    public void Cancel() => renameObj.Active = false;
}
