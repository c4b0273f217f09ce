namespace Pellam.Framework;

/// <summary>Loads scenes on top of the start-up scene and unloads them, each in its next step.</summary>
public sealed class SceneLoader : FrameworkModule
{
    // A scene makes way before its successor arrives, whatever the priority of that.
    const int UnloadPriority = int.MaxValue;

    readonly Backlog backlog = new();
    readonly Dictionary<string, Scene> loaded = [];

    /// <summary>The scenes loaded through this module, by the names that they were asked for under.</summary>
    public string[] LoadedScenes => [.. loaded.Keys];

    public void Load(string assetName, object? userData = null, int priority = 0) =>
        backlog.Add(() => LoadNow(assetName, userData), priority);

    public void Unload(string assetName, object? userData = null) =>
        backlog.Add(() => UnloadNow(assetName, userData), UnloadPriority);

    protected internal override void Step(float elapseSeconds, float realElapseSeconds) => backlog.Run();

    void LoadNow(string assetName, object? userData)
    {
        Scene? scene = null;
        if (loaded.ContainsKey(assetName))
            Log.Error($"The scene '{assetName}' is loaded already.");
        else
            Log.Guard(() => scene = Scenes.LoadAdditive(assetName));

        if (scene is null)
        {
            Events.Fire(this, SceneFailedEventArgs.Create(assetName, userData, $"Can not load scene '{assetName}'."));
            return;
        }

        loaded.Add(assetName, scene);
        var progress = SceneProgressEventArgs.Create(assetName, userData);
        progress.Progress = 1;
        Events.Fire(this, progress);
        Events.Fire(this, SceneLoadedEventArgs.Create(assetName, userData));
    }

    void UnloadNow(string assetName, object? userData)
    {
        if (!loaded.Remove(assetName, out var scene))
            return;

        Scenes.Unload(scene);
        Events.Fire(this, SceneUnloadedEventArgs.Create(assetName, userData));
    }
}
