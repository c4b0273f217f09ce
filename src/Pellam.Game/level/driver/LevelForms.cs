using Pellam;

/// <summary>The forms that the board opens. A level that is played without the framework has none.</summary>
static class LevelForms
{
    /// <returns>The form's serial id.</returns>
    public static int? Open(string name) =>
        GameEntry.Base.Exists() ? GameEntry.UI.Open(AssetUtility.GetUIFormAsset(name), FormGroups.Main) : null;

    public static void Close(int? serialId)
    {
        if (serialId is { } id && GameEntry.Base.Exists())
            GameEntry.UI.Close(id);
    }
}
