/*
 * Joins folder constants of AssetUtility to file names, so the paths are fixed at compile time.
 * ProcedurePreload uses the loading and home scenes by these names, and the procedures open their
 * forms by them. ProcedureLoadScene reads its scene paths from the scene table instead, so a scene
 * that is renamed must be changed there too.
 */
namespace Pellam;

/// <summary>The asset paths of the scenes and forms that the procedures load and open.</summary>
public static class ShellAssets
{
    public const string LauncherScene = AssetUtility.SceneFolder + "Launcher.scene";
    public const string LoadingScene = AssetUtility.SceneFolder + "LoadResources.scene";
    public const string TransitionScene = AssetUtility.SceneFolder + "LoadScene.scene";
    public const string HomeScene = AssetUtility.SceneFolder + "HomeScene.scene";
    public const string GameScene = AssetUtility.SceneFolder + "GameScene.scene";

    public const string LoadingForm = AssetUtility.FormFolder + "UILoadResourcesForm.template";
    public const string TransitionForm = AssetUtility.FormFolder + "UILoadSceneForm.template";
    public const string HomeForm = AssetUtility.FormFolder + "UIHomeForm.template";
    public const string LevelForm = AssetUtility.FormFolder + "UILevelForm.template";
    public const string BoosterForm = AssetUtility.FormFolder + "UIIn-LevelBoster.template";
    public const string WinForm = AssetUtility.FormFolder + "UIGamePlayWinForm.template";
}
