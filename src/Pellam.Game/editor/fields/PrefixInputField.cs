/// <summary>The field of the current level's name, which names its file.</summary>
public sealed class PrefixInputField : InputFieldExtension
{
    public const string Preference = "cur_lv_prefix";

    static string _curPrefix = "";

    static PrefixInputField() => PerRun.Reset(() => _curPrefix = "");

    public static string curPrefix
    {
        get => _curPrefix;
        set => _curPrefix = value.ToLowerInvariant();
    }

    /// <summary>Takes the stored name, unless it could not name a file.</summary>
    public static void ReadStored() =>
        curPrefix = Preferences.GetString(Preference) is var stored && LevelNames.IsSafe(stored) ? stored : "";

    /// <summary>Makes a name the current one, shows it and stores it.</summary>
    public void Choose(string name)
    {
        curPrefix = name;
        Preferences.SetString(Preference, curPrefix);
        _inputField.Text = curPrefix;
    }

    /// <summary>
    /// Opens the designer's level of the new name. Work that was painted without a designer, and so has no file yet,
    /// takes the name instead, so that it can then go to a designer who has a level of its old name.
    /// </summary>
    public override void onEditEnd(string text)
    {
        var name = LevelNames.FromTyped(text);
        if (name != curPrefix)
        {
            switch (LvEditorMgr.current.CarryUnsavedAs(name))
            {
                case true:
                    Choose(name);
                    break;
                case null when LvEditorMgr.current.TryLeaveFor(name, LevelNames.IsSafe):
                    Choose(name);
                    LvEditorMgr.current.Load();
                    break;
            }
        }

        _inputField.Text = curPrefix;
    }

    protected override void OnFirstEnabled() => _inputField.Text = curPrefix;
}
