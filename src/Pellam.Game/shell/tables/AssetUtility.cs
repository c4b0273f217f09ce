/*
 * Builds asset paths by joining a fixed folder, the given name and an extension. Names go in as
 * they are, and nothing here looks whether the asset exists.
 */
namespace Pellam;

/// <summary>The rules that turn a short name into an asset path.</summary>
public static class AssetUtility
{
    public const string Root = "Assets/DedoRariz/GameMain/";
    public const string SceneFolder = Root + "Scenes/";
    public const string FormFolder = Root + "UI/UIForms/";

    public static string GetConfigAsset(string name, bool fromBytes) =>
        $"{Root}Configs/{name}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// DataTableExtension asks for the bytes form, so the table "Sound" is read from
    /// DataTables/Sound.bytes under Root.
    /// </summary>
    public static string GetDataTableAsset(string name, bool fromBytes) =>
        $"{Root}DataTables/{name}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// The language is read at each call, so the same name gives another path once the language
    /// changes.
    /// </summary>
    public static string GetDictionaryAsset(string name, bool fromBytes) =>
        $"{Root}Localization/{GameEntry.Localization.Language}/Dictionaries/{name}.{(fromBytes ? "bytes" : "json")}";

    public static string GetFontAsset(string name) => $"{Root}Fonts/{name}.ttf";

    /// <summary>
    /// A scene lies in a folder of its own name: "Home" gives Scenes/Home/Home and the extension.
    /// </summary>
    public static string GetSceneAsset(string name) => $"{SceneFolder}{name}/{name}{Blueprints.SceneExtension}";

    public static string GetMusicAsset(string name) => $"{Root}Music/{name}.mp3";

    public static string GetSoundAsset(string name) => $"{Root}Sounds/{name}.wav";

    public static string GetEntityAsset(string name) => $"{Root}Entities/{name}{Blueprints.TemplateExtension}";

    public static string GetUIFormAsset(string name) => $"{FormFolder}{name}{Blueprints.TemplateExtension}";

    public static string GetUISoundAsset(string name) => $"{Root}UI/UISounds/{name}.wav";
}
