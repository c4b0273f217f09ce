using System.Globalization;

/// <summary>One level of the browser's list.</summary>
public sealed class LevelItem : Component
{
    const string NoAuthor = "Unknown Designer";
    const string CapitalsNote = "Name has capitals: rename to open";

    /// <summary>The object that opens the level, and is named after it.</summary>
    public SceneObject levelButton = null!;

    public Label levelText = null!, designerNameText = null!, lastEditTimeText = null!;
    public LevelThumbnail thumbnail = null!;

    public LevelId Level { get; private set; }

    public DateTime Written { get; private set; }

    /// <summary>Whether the level can be opened: its file can be read, and the editor could type its name.</summary>
    public bool IsReadable => isFileReadable && Level.IsLowerCase;

    /// <summary>None while the level has no author.</summary>
    public string? Author => designerNameText.Text is "" or NoAuthor || !IsReadable ? null : designerNameText.Text;

    bool isFileReadable;
    string? author;
    Color? defaultColor;

    public void Show(LevelId level, string? author, bool isReadable)
    {
        (Written, isFileReadable, this.author) = (LevelFiles.LastWritten(level), isReadable, author);
        defaultColor ??= designerNameText.Color;
        Rename(level);
        Describe();
        lastEditTimeText.Text = Written.ToLocalTime().ToString("G", CultureInfo.CurrentCulture);
    }

    /// <summary>A level renamed away from a name with capitals can be opened from then on.</summary>
    public void Rename(LevelId level)
    {
        Level = level;
        levelButton.Name = levelText.Text = level.Name;
        if (!level.IsLowerCase || designerNameText.Text == CapitalsNote)
            Describe();
    }

    void Describe()
    {
        designerNameText.Text = (isFileReadable, Level.IsLowerCase) switch
        {
            (_, false) => CapitalsNote,
            (false, _) => "Can't be read",
            _ => string.IsNullOrEmpty(author) ? NoAuthor : author,
        };
        designerNameText.Color = IsReadable ? defaultColor ?? designerNameText.Color : Pellam.Templates.ToolTheme.Danger;
    }
}
