/// <summary>The field of the current designer, who names a folder of level files.</summary>
public sealed class UserInputField : InputFieldExtension
{
    public const string Preference = "cur_editor_user";
    const string DefaultName = "Test";

    static string _currentUserName = "";

    static UserInputField() => PerRun.Reset(() => _currentUserName = "");

    public static string currentUserName
    {
        get => _currentUserName;
        set => _currentUserName = value.ToLowerInvariant();
    }

    /// <summary>Takes the stored name, unless it could not name a folder.</summary>
    public static void ReadStored()
    {
        var stored = Preferences.GetString(Preference, DefaultName);
        currentUserName = stored is "" || LevelNames.IsSafeDesigner(stored) ? stored : DefaultName;
    }

    /// <summary>Makes a name the current one, shows it and stores it.</summary>
    public void Choose(string name)
    {
        currentUserName = name;
        Preferences.SetString(Preference, currentUserName);
        _inputField.Text = currentUserName;
    }

    /// <summary>
    /// Opens the new designer's level of the current name. Were the grid kept, the next save would write it over that
    /// level. Only work that was painted without a designer, and so has nowhere to be saved, goes with the designer.
    /// </summary>
    public override void onEditEnd(string text)
    {
        var name = LevelNames.FromTyped(text);
        var carried = name == currentUserName ? false : LvEditorMgr.current.CarryUnsavedTo(name);
        if (carried is true)
        {
            Choose(name);
        }
        else if (carried is null && LvEditorMgr.current.TryLeaveFor(name, LevelNames.IsSafeDesigner))
        {
            Choose(name);
            LvEditorMgr.current.Load();
        }

        _inputField.Text = currentUserName;
    }

    protected override void OnFirstEnabled() => _inputField.Text = currentUserName;
}
