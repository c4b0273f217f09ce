using System.Globalization;

/// <summary>One level of the browser's list.</summary>
public sealed class LevelItem : Component
{
    const string NoAuthor = "Unknown Designer";

    /// <summary>The object that opens the level, and is named after it.</summary>
    public SceneObject levelButton = null!;

    public Label levelText = null!, designerNameText = null!, lastEditTimeText = null!;
    public LevelThumbnail thumbnail = null!;

    public LevelId Level { get; private set; }

    public DateTime Written { get; private set; }

    public bool IsReadable { get; private set; }

    /// <summary>None while the level has no author.</summary>
    public string? Author => designerNameText.Text is "" or NoAuthor || !IsReadable ? null : designerNameText.Text;

    public void Show(LevelId level, string? author, bool isReadable)
    {
        (Written, IsReadable) = (LevelFiles.LastWritten(level), isReadable);
        Rename(level);
        designerNameText.Text = !isReadable ? "Can't be read" : string.IsNullOrEmpty(author) ? NoAuthor : author;
        if (!isReadable)
            designerNameText.Color = Pellam.Templates.ToolTheme.Danger;
        lastEditTimeText.Text = Written.ToLocalTime().ToString("G", CultureInfo.CurrentCulture);
    }

    public void Rename(LevelId level)
    {
        Level = level;
        levelButton.Name = levelText.Text = level.Name;
    }
}
