using Pellam;

namespace FrameworkExtensions;

/// <summary>
/// Turns the framework's operations that report their end by an event or a callback into tasks. The form, scene,
/// web and download operations need <see cref="SubscribeEvent"/> to have run once; the asset loads do not.
/// </summary>
public static partial class AwaitableExtensions
{
    static readonly Dictionary<int, TaskCompletionSource<UIFormLogic>> s_UIFormTcs = [];
    static readonly Dictionary<string, TaskCompletionSource<bool>> s_SceneTcs = [];

    static AwaitableExtensions() => PerRun.Reset(() =>
    {
        s_UIFormTcs.Clear();
        s_SceneTcs.Clear();
        s_WebSerialIDs.Clear();
        s_DelayReleaseWebResult.Clear();
        s_DownloadSerialIds.Clear();
        s_DelayReleaseDownloadResult.Clear();
    });

    /// <summary>Lets the framework's events complete the tasks. Subscribing again changes nothing.</summary>
    public static void SubscribeEvent()
    {
        var events = GameEntry.Event;
        events.Subscribe(FormOpenedEventArgs.EventId, OnOpenUIFormSuccess);
        events.Subscribe(FormFailedEventArgs.EventId, OnOpenUIFormFailure);
        events.Subscribe(SceneLoadedEventArgs.EventId, OnLoadSceneSuccess);
        events.Subscribe(SceneFailedEventArgs.EventId, OnLoadSceneFailure);
        events.Subscribe(WebReplyEventArgs.EventId, OnWebRequestSuccess);
        events.Subscribe(WebFailedEventArgs.EventId, OnWebRequestFailure);
        events.Subscribe(DownloadedEventArgs.EventId, OnDownloadSuccess);
        events.Subscribe(DownloadFailedEventArgs.EventId, OnDownloadFailure);
    }

    /// <summary>The opened form; fails with the framework's message when it can't be opened.</summary>
    public static Task<UIFormLogic> OpenUIFormAsync(
        this FormManager uiComponent, string uiFormAssetName, string uiGroupName, int priority = 0,
        bool pauseCoveredUIForm = false, object? userData = null)
    {
        var serialId = uiComponent.Open(uiFormAssetName, uiGroupName, priority, pauseCoveredUIForm, userData);

        // There is one form of a template, and the manager answers with that one when it is open already.
        if (uiComponent.Find(serialId) is { } open)
            return Task.FromResult(open);
        if (s_UIFormTcs.TryGetValue(serialId, out var opening))
            return opening.Task;

        var source = new TaskCompletionSource<UIFormLogic>();
        s_UIFormTcs.Add(serialId, source);
        return source.Task;
    }

    /// <summary>True once the scene has loaded; fails with the framework's message when it can't be.</summary>
    /// <exception cref="FrameworkException">The scene is being loaded through this operation already.</exception>
    public static Task<bool> LoadSceneAsync(this SceneLoader sceneComponent, string sceneAssetName)
    {
        var source = new TaskCompletionSource<bool>();
        if (!s_SceneTcs.TryAdd(sceneAssetName, source))
            throw new FrameworkException($"The scene '{sceneAssetName}' is being loaded already.");

        sceneComponent.Load(sceneAssetName);
        return source.Task;
    }

    static void OnOpenUIFormSuccess(object? sender, GameEventArgs e)
    {
        var form = ((FormOpenedEventArgs)e).Form;
        if (s_UIFormTcs.Remove(form.SerialId, out var source))
            source.TrySetResult(form);
    }

    static void OnOpenUIFormFailure(object? sender, GameEventArgs e)
    {
        var failure = (FormFailedEventArgs)e;
        if (s_UIFormTcs.Remove(failure.SerialId, out var source))
            source.TrySetException(new FrameworkException(failure.Error));
    }

    static void OnLoadSceneSuccess(object? sender, GameEventArgs e)
    {
        if (s_SceneTcs.Remove(((SceneLoadedEventArgs)e).Subject, out var source))
            source.TrySetResult(true);
    }

    static void OnLoadSceneFailure(object? sender, GameEventArgs e)
    {
        var failure = (SceneFailedEventArgs)e;
        if (s_SceneTcs.Remove(failure.Subject, out var source))
            source.TrySetException(new FrameworkException(failure.Error));
    }
}
