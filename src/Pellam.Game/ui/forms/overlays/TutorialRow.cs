using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>The row of the guide table that explains the element of the level being played.</summary>
public static class TutorialRow
{
    public static JObject? OfCurrentLevel() =>
        LevelManager.ins.GetCurrentLevelObj() is { } level
            ? ConfigManager.Ins.GetGuideDataById((int)level.guide.tag)
            : null;

    /// <summary>The description, in the player's language.</summary>
    public static string DescriptionOf(JObject? row) => Texts.Translate((string?)row?["desc"] ?? "");
}
