namespace Pellam;

/// <summary>A scene that the program can be started in.</summary>
/// <param name="Name">Its name on the command line.</param>
/// <param name="Scene">The scene's asset path or file name.</param>
public sealed record StartScene(
    string Name, string Description, string Scene, ScreenOrientation Orientation = ScreenOrientation.Portrait)
{
    public const string Game = "game";
    public const string TestPlay = "test";

    public static IReadOnlyList<StartScene> All { get; } =
    [
        new(Game, "The game.", "Launcher"),
        new("editor", "The level editor.", LvEditorMgr.SceneName, ScreenOrientation.Landscape),
        new("prototype", "The prototype flow: six cut-scene puzzles.", "Prototype0"),
        new(TestPlay, "The level that the editor last saved for a test play.", "TestGameSceneTest"),
        new("prototype-board", "The prototype board and its path finder.", "PrototypeBoard"),
        new("demo-activators", "Activators on the number keys.", "Activators", ScreenOrientation.Landscape),
        new("demo-combat", "Enemies, bombs and bullets.", "Combat", ScreenOrientation.Landscape),
        new("demo-movers", "Movers and the camera follower.", "Movers", ScreenOrientation.Landscape),
        new("demo-car", "A car to drive with the arrow keys.", "Car", ScreenOrientation.Landscape),
        new("demo-acts", "The samples of the act runner.", "Acts", ScreenOrientation.Landscape),
        new("demo-motion", "Spinners, route followers and watchers.", "Motion", ScreenOrientation.Landscape),
        new("authoring", "The picture-authoring tool.", Templates.AuthoringScene.Name, ScreenOrientation.Landscape),
    ];

    public static StartScene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
