using System.Globalization;

namespace Pellam;

/// <summary>
/// Stands in for the home form while the game has none: a plain way into the next level, which names the level and
/// opens its info form. The home scene registers it only when no real home form is there.
/// </summary>
public sealed class HomeLevelButton : UIFormLogic
{
    public Button button = null!;
    public Label text = null!;

    int shownLevel;

    /// <summary>Registers the stand-in under the home form's path, unless that form exists.</summary>
    public static void StandInFor(string homeForm, Func<SceneObject> build)
    {
        if (!Blueprints.AllTemplatePaths.Contains(homeForm))
            Blueprints.RegisterTemplate(homeForm, build);
    }

    protected override void OnOpen(object? userData) => button.Clicked.Add(Open);

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (DataPlayer.current is { } player && player.level != shownLevel)
            (shownLevel, text.Text) = (player.level, "Level " + player.level.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnClose(bool isShutdown, object? userData) => button.Clicked.Remove(Open);

    // The form manager opens one form of a template at most, so a double click opens it once.
    static void Open() => GameEntry.UI.Open(FormAssets.Info, FormGroups.Main);
}
