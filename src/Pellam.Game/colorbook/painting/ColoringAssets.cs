namespace Pellam;

/// <summary>The asset paths of the colouring scene and its forms.</summary>
public static class ColoringAssets
{
    public const string FormFolder = "Assets/DedoRariz/ColorBook/UIForms/";

    public const string Scene = AssetUtility.SceneFolder + "ColorBookScene.scene";
    public const string ColoringForm = FormFolder + "UIColorBookForm.template";
    public const string ReplayForm = FormFolder + "UIColorBookPlayBackForm.template";
}
