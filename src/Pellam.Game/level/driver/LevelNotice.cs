/// <summary>Tells the player why a level can't be loaded.</summary>
public sealed class LevelNotice : Component
{
    readonly Subscriptions subscriptions = new();

    public SceneObject panel = null!;
    public Label reason = null!;

    protected override void OnCreate()
    {
        // A replay broadcasts this before it loads the level, so an old notice is gone before a
        // new refusal can show its own.
        subscriptions.Add(MessageConst.GAME_BEGINNING, _ => panel.Active = false);
        subscriptions.Add(MessageConst.LEVEL_REFUSED, arg => (reason.Text, panel.Active) = (arg.Get<string>(0), true));
    }

    protected override void OnDestroyed() => subscriptions.Clear();
}
