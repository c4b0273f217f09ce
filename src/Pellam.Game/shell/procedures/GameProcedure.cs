namespace Pellam;

/// <summary>
/// What the game's procedures share: subscriptions that end when they leave, and the change of scene.
/// </summary>
public abstract class GameProcedure : Procedure
{
    /// <summary>The variable of the procedure machine that holds the target's row id while the scene changes.</summary>
    protected const string NextSceneId = "NextSceneId";

    readonly EventSubscriber subscriptions = new();

    protected override void OnLeave() => subscriptions.UnSubscribeAll();

    /// <summary>Subscribes a handler until the procedure leaves.</summary>
    protected void Subscribe<TEvent>(Action<TEvent> handler) where TEvent : GameEventArgs<TEvent>, new() =>
        subscriptions.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => handler((TEvent)e));

    /// <summary>Leaves for the scene of one of the <see cref="SceneKeys"/>.</summary>
    protected void ChangeScene(string sceneKey)
    {
        Flow.Variables[NextSceneId] = GameEntry.Config.Get<int>(sceneKey);
        Flow.ChangeTo<ProcedureLoadScene>();
    }
}
