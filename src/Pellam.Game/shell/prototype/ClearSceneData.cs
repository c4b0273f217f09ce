namespace Pellam;

/// <summary>
/// Changes between the scenes of the prototype flow. As a component it stands in a scene of its own, frees what
/// nothing refers to any more, and goes on to the scene that was last asked for.
/// </summary>
public sealed class ClearSceneData : Component
{
    Routine? async;

    static ClearSceneData() => PerRun.Reset(() => (isLoadByName, nextSceneName, nextSceneIndex) = (false, "", 0));

    public static bool isLoadByName { get; private set; }

    public static string nextSceneName { get; private set; } = "";

    public static int nextSceneIndex { get; private set; }

    /// <summary>Whether there is a scene of that index: 0 is the flow's start, and the levels count from 1.</summary>
    public static bool CanLoad(int index) => Blueprints.FindScene(SceneAt(index)) is not null;

    public static void LoadLevelByIndex(int index)
    {
        Scenes.Replace(SceneAt(index));
        (isLoadByName, nextSceneIndex) = (false, index);
    }

    public static void LoadSceneByName(string sceneName)
    {
        (isLoadByName, nextSceneName) = (true, sceneName);
        Scenes.Replace(sceneName);
    }

    // The engine's assets are ordinary objects, so collecting is all it takes to release them.
    protected override void OnCreate()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    protected override void OnFirstEnabled() => async ??= StartRoutine(GoOn());

    protected override void OnDestroyed() => async = null;

    static string SceneAt(int index) => $"Prototype{index}";

    static IEnumerator<Wait> GoOn()
    {
        yield return Wait.NextFrame;
        Scenes.Replace(isLoadByName ? nextSceneName : SceneAt(nextSceneIndex));
    }
}
