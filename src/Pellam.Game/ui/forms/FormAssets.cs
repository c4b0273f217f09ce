/*
 * Joins the shared form folder with a template's file name for each form, as constants to pass to
 * GameEntry.UI.Open; the in-level booster form opens Quit and BuyProp this way. The compiler does
 * not check the paths, so a renamed template needs its constant changed too.
 */
namespace Pellam;

/// <summary>The asset paths of the forms around a level. Those that a procedure opens are in ShellAssets.</summary>
public static class FormAssets
{
    public const string Info = AssetUtility.FormFolder + "UILevelInfoForm.template";
    public const string BuyProp = AssetUtility.FormFolder + "UIBuyPropForm.template";
    public const string AddMove = AssetUtility.FormFolder + "UIAddMoveForm.template";
    public const string Fail = AssetUtility.FormFolder + "UIGamePlayFailForm.template";
    public const string Quit = AssetUtility.FormFolder + "UIQuitForm.template";
    public const string TapToSkip = AssetUtility.FormFolder + "UILevelTapToSkip.template";
    public const string NoPossibleMoves = AssetUtility.FormFolder + "UILevelNoPossibleMoves.template";
    public const string BlockerTutorial = AssetUtility.FormFolder + "UILevelBlockerTutorial.template";
    public const string BasicTutorial = AssetUtility.FormFolder + "UILevelBasicTutorial.template";
}
