namespace Pellam;

/// <summary>The keys of the default configuration that hold the ids of rows of the scene table.</summary>
public static class SceneKeys
{
    public const string Transition = "Scene.LoadResources";
    public const string Home = "Scene.Home";
    public const string Game = "Scene.Game";
    public const string ColorBook = "Scene.ColorBook";
}
