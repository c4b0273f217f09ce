namespace Pellam;

/// <summary>A scene that the program can be started in.</summary>
/// <param name="Name">Its name on the command line.</param>
/// <param name="Scene">The scene's asset path or file name.</param>
public sealed record StartScene(
    string Name, string Description, string Scene, ScreenOrientation Orientation = ScreenOrientation.Portrait)
{
    public const string Game = "game";

    public static IReadOnlyList<StartScene> All { get; } =
    [
        new(Game, "The game.", "Launcher"),
    ];

    public static StartScene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
