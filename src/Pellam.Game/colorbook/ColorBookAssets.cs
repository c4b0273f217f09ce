namespace Pellam;

/// <summary>The asset paths of the colouring book's forms and pictures.</summary>
public static class ColorBookAssets
{
    public const string TaskForm = AssetUtility.FormFolder + "UIMetaLayerTaskForm.template";
    public const string EarnStarsForm = AssetUtility.FormFolder + "UIEarnStars.template";

    const string IconFolder = "Assets/DedoRariz/GameMain/SpriteCollection/OriginalIconList/";

    /// <summary>A book's small picture, for its tile.</summary>
    public static string Icon(BookData book) => IconFolder + book.resName + ".jpg";

    /// <summary>A task's icon, whose name carries its extension.</summary>
    public static string Icon(TaskData task) => IconFolder + task.icon;
}
