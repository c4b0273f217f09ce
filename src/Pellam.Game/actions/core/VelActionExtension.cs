namespace VelKit.Actions;

/// <summary>
/// Runs, finds and stops actions on an object or on the object of a component. Once the application is quitting
/// these do nothing and answer none.
/// </summary>
public static partial class VelActionExtension
{
    static VelActionManager? Manager => VelActionManager.Instance;

    public static bool IsRunning(this SceneObject? target) => target.Exists() && target.IsActiveInScene;

    /// <summary>
    /// On an inactive object the action is added paused, and activating the object does not resume it.
    /// </summary>
    public static VelActionState? RunAction(this SceneObject? target, VelAction action) =>
        Manager?.AddAction(action, target, paused: !target.IsRunning());

    /// <inheritdoc cref="RunAction(SceneObject, VelAction)"/>
    public static VelActionState? RunAction(this Component? target, VelAction action) =>
        (target?.Owner).RunAction(action);

    /// <summary>Runs an action even on an inactive object, unless that already has paused ones.</summary>
    public static VelActionState? ForceRunAction(this SceneObject? target, VelAction action) =>
        Manager?.AddAction(action, target, paused: false);

    /// <summary>Runs actions one after another.</summary>
    public static VelActionState? RunActions(
        this SceneObject? target, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        actions.Count == 0 ? null : target.RunAction(InTurn(actions));

    /// <summary>Runs actions one after another.</summary>
    public static VelActionState? RunActions(
        this Component? target, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        target.OrNone()?.Owner.RunActions(actions);

    public static VelActionState? ForceRunActions(
        this SceneObject? target, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        actions.Count == 0 ? null : target.ForceRunAction(InTurn(actions));

    public static void AddAction(this SceneObject? target, VelAction action, bool paused = false) =>
        Manager?.AddAction(action, target, paused);

    public static void AddActions(
        this SceneObject? target, bool paused, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        Manager?.AddAction(new VelSequence(actions), target, paused);

    public static VelActionState? Repeat(
        this SceneObject? target, uint times, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        target.Repeat(times, new VelSequence(actions));

    public static VelActionState? Repeat(this SceneObject? target, uint times, VelFiniteTimeAction action) =>
        target.RunAction(new VelRepeat(action, times));

    public static VelActionState? RepeatForever(
        this SceneObject? target, params IReadOnlyList<VelFiniteTimeAction> actions) =>
        target.RunAction(new VelRepeatForever(actions));

    public static VelActionState? RepeatForever(this SceneObject? target, VelFiniteTimeAction action) =>
        target.RunAction(new VelRepeatForever(action) { Tag = action.Tag });

    public static void StopAllActions(this SceneObject? target) => Manager?.RemoveAllActionsFromTarget(target);

    public static void StopAllActions(this Component? target) => (target?.Owner).StopAllActions();

    public static void StopAction(this SceneObject? target, VelActionState? state) => Manager?.RemoveAction(state);

    public static void StopAction(this Component? target, VelActionState? state) => Manager?.RemoveAction(state);

    public static void StopAction(this SceneObject? target, int tag) => Manager?.RemoveAction(tag, target);

    public static void StopAction(this Component? target, int tag) => (target?.Owner).StopAction(tag);

    public static VelAction? GetAction(this SceneObject? target, int tag) => Manager?.GetAction(tag, target);

    public static VelActionState? GetActionState(this SceneObject? target, int tag) =>
        Manager?.GetActionState(tag, target);

    static VelFiniteTimeAction InTurn(IReadOnlyList<VelFiniteTimeAction> actions) =>
        actions.Count == 1 ? actions[0] : new VelSequence(actions);
}
