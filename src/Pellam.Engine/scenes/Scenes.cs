namespace Pellam.Engine;

/// <summary>Loads and unloads scenes, and finds things in those that are loaded.</summary>
public static class Scenes
{
    static readonly List<Scene> LoadedScenes = [];
    static string? pendingLoad;

    static Scenes() => PerRun.Reset(() =>
    {
        LoadedScenes.Clear();
        (pendingLoad, SceneLoaded, Survivors) = (null, null, new Scene(nameof(Survivors)));
    });

    /// <summary>Raised after the creation steps of a scene, for additive and replacing loads alike.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Where new top objects go: the oldest loaded scene.</summary>
    public static Scene Active => LoadedScenes.Count > 0 ? LoadedScenes[0] : Survivors;

    internal static Scene Survivors { get; private set; } = new(nameof(Survivors));

    static IEnumerable<SceneObject> ActiveTopObjects =>
        LoadedScenes.Append(Survivors).SelectMany(scene => scene.TopObjects).Where(top => top.Active);

    /// <summary>Loads a scene beside the others, inside this call. An unknown one is logged and gives none.</summary>
    public static Scene? LoadAdditive(string pathOrName)
    {
        if (Blueprints.FindScene(pathOrName) is not { } blueprint)
        {
            LogUnknown(pathOrName);
            return null;
        }

        var tops = blueprint.Build();
        var scene = new Scene(blueprint.Path);
        LoadedScenes.Add(scene);
        SceneObject.WakeTogether(tops, scene);
        Log.Guard(scene, static scene => SceneLoaded?.Invoke(scene));
        return scene;
    }

    /// <summary>At the end of this frame, unloads every scene and loads this one.</summary>
    public static void Replace(string pathOrName)
    {
        if (Blueprints.FindScene(pathOrName) is null)
            LogUnknown(pathOrName);
        else
            pendingLoad = pathOrName;
    }

    /// <summary>Destroys the scene's objects inside this call.</summary>
    public static void Unload(Scene scene)
    {
        scene.DestroyObjects();
        LoadedScenes.Remove(scene);
    }

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? FindObject(string name) =>
        ActiveTopObjects.Select(top => FindActive(top, name)).FirstOrDefault(found => found is not null);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class =>
        ActiveTopObjects.Select(top => top.GetInTree<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveTopObjects.SelectMany(top => top.GetAllInTree<T>())];

    /// <summary>Every object of the loaded scenes and of the survivors, active or not. A leak of objects shows here.</summary>
    public static int CountObjects() => LoadedScenes.Append(Survivors).SelectMany(scene => scene.TopObjects).Sum(CountTree);

    internal static void RunPendingLoad()
    {
        if (pendingLoad is not { } path)
            return;

        pendingLoad = null;
        UnloadAll();
        Log.Guard(path, static path => LoadAdditive(path));
    }

    internal static void UnloadEverything()
    {
        UnloadAll();
        Survivors.DestroyObjects();
    }

    static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
            Unload(LoadedScenes[^1]);
    }

    static void LogUnknown(string pathOrName) => Log.Error($"There is no scene '{pathOrName}'.");

    static int CountTree(SceneObject top)
    {
        var count = 1;
        foreach (var child in top.Transform.Children)
            count += CountTree(child.Owner);
        return count;
    }

    static SceneObject? FindActive(SceneObject candidate, string name)
    {
        if (!candidate.Active)
            return null;
        if (candidate.Name == name)
            return candidate;

        foreach (var child in candidate.Transform.Children)
        {
            if (FindActive(child.Owner, name) is { } found)
                return found;
        }

        return null;
    }
}
