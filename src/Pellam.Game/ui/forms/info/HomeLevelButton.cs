using System.Globalization;

namespace Pellam;

/// <summary>A plain way from the home screen into the next level: it names the level and opens its info form.</summary>
public sealed class HomeLevelButton : Component
{
    public Button button = null!;
    public Label text = null!;

    int shownLevel;

    protected override void OnCreate() => button.Clicked.Add(Open);

    protected override void OnFrame()
    {
        if (DataPlayer.current is { } player && player.level != shownLevel)
            (shownLevel, text.Text) = (player.level, "Level " + player.level.ToString(CultureInfo.InvariantCulture));
    }

    // The form manager opens one form of a template at most, so a double click opens it once.
    static void Open() => GameEntry.UI.Open(FormAssets.Info, FormGroups.Main);
}
