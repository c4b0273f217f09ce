namespace Pellam;

/// <summary>The form of the first load. It fills its bar over a fixed time, then waits for the home scene.</summary>
public sealed class UILoadResourcesForm : UIFormLogic
{
    public Slider processSlider = null!;
    public Label tmpProcess = null!;
    public SceneObject failurePanel = null!;
    public Label failureText = null!;

    /// <summary>The least time for which the form stays, in seconds.</summary>
    public float processTime = 5;

    float timer;
    bool isEnd;
    bool loadHomeSceneComplete;

    /// <summary>Shows why loading can't go on, in place of the bar.</summary>
    public void ShowFailure(string reason)
    {
        processSlider.Owner.Active = false;
        failurePanel.Active = true;
        failureText.Text = reason;
    }

    protected override void OnOpen(object? userData)
    {
        GameEntry.Event.Subscribe(SceneProgressEventArgs.EventId, OnLoadSceneUpdate);
        GameEntry.Event.Subscribe(SceneLoadedEventArgs.EventId, OnLoadSceneSuccess);
        (timer, isEnd, loadHomeSceneComplete) = (0, false, false);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        isEnd = timer >= processTime;
        if (!isEnd)
        {
            processSlider.Value = timer / processTime;
            tmpProcess.Text = $"{timer / processTime * 100:F0}%";
            timer += elapseSeconds;
        }
        else if (loadHomeSceneComplete)
        {
            GameEntry.Event.Fire(this, LoadResourcesSuccessEventArgs.Create());
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        GameEntry.Event.Unsubscribe(SceneProgressEventArgs.EventId, OnLoadSceneUpdate);
        GameEntry.Event.Unsubscribe(SceneLoadedEventArgs.EventId, OnLoadSceneSuccess);
    }

    void OnLoadSceneUpdate(object? sender, GameEventArgs e)
    {
        if (e is SceneProgressEventArgs { Subject: ShellAssets.HomeScene } load)
            Log.Info($"Progress{load.Progress}");
    }

    void OnLoadSceneSuccess(object? sender, GameEventArgs e) =>
        loadHomeSceneComplete |= e is SceneLoadedEventArgs { Subject: ShellAssets.HomeScene };
}
