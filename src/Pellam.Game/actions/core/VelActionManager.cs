namespace VelKit.Actions;

/// <summary>
/// Steps every running action once per frame. States and callbacks may add and remove actions of any object, their
/// own included, in the middle of the step.
/// </summary>
public sealed partial class VelActionManager : Singleton<VelActionManager>
{
    readonly Dictionary<SceneObject, HashElement> targets = [];
    readonly List<SceneObject> tmpKeysArray = new(128);
    HashElement? currentTarget;

    /// <summary>Runs actions, one after another, on the manager's own object.</summary>
    public static VelActionState? RunActions(params IReadOnlyList<VelFiniteTimeAction> actions) =>
        Instance?.Owner.RunActions(actions);

    public static void StopAction(VelActionState? state) => Instance?.RemoveAction(state);

    /// <param name="paused">Counts only for a target without actions; later ones join those that are there.</param>
    public VelActionState? AddAction(VelAction action, SceneObject? target, bool paused)
    {
        if (!target.Exists())
            return null;

        // Started first: an action that switches its object off may cause the entry to be deleted.
        var state = action.StartAction(target);
        if (!targets.TryGetValue(target, out var entry))
            targets[target] = entry = new HashElement(target) { Paused = paused };
        entry.ActionStates.Add(state);
        return state;
    }

    public VelAction? GetAction(int tag, SceneObject? target) => GetActionState(tag, target)?.Action;

    public VelActionState? GetActionState(int tag, SceneObject? target) =>
        EntryOf(target)?.ActionStates.Find(state => state?.Action.Tag == tag);

    public int NumberOfRunningActionsInTarget(SceneObject? target) => EntryOf(target)?.ActionStates.Count ?? 0;

    public void PauseTarget(SceneObject? target) => EntryOf(target)?.Paused = true;

    public void ResumeTarget(SceneObject? target) => EntryOf(target)?.Paused = false;

    /// <returns>The targets that this call has paused, for <see cref="ResumeTargets"/>.</returns>
    public List<SceneObject> PauseAllRunningActions()
    {
        List<SceneObject> running = [.. targets.Values.Where(entry => !entry.Paused).Select(entry => entry.Target)];
        running.ForEach(PauseTarget);
        return running;
    }

    public void ResumeTargets(IEnumerable<SceneObject> paused)
    {
        foreach (var target in paused)
            ResumeTarget(target);
    }

    protected override void OnFrame()
    {
        tmpKeysArray.Clear();
        foreach (var target in targets.Keys)
            tmpKeysArray.Add(target);

        foreach (var target in tmpKeysArray)
        {
            if (targets.TryGetValue(target, out currentTarget))
                StepTarget(currentTarget);
        }

        currentTarget = null;
    }

    protected override void OnDestroyed() => RemoveAllActions();

    HashElement? EntryOf(SceneObject? target) => target is null ? null : targets.GetValueOrDefault(target);

    void StepTarget(HashElement entry)
    {
        if (!entry.Paused)
        {
            for (entry.ActionIndex = 0; entry.ActionIndex < entry.ActionStates.Count; entry.ActionIndex++)
            {
                if (entry.ActionStates[entry.ActionIndex] is { } state)
                    StepState(state, entry);
            }
        }

        if (entry.ActionStates.Count == 0 || !entry.Target.Exists())
            DeleteHashElement(entry);
    }

    void StepState(VelActionState state, HashElement entry)
    {
        try
        {
            state.Step(Clock.Delta);

            // A state that was removed during its own step is not stopped.
            if (!state.IsDone || !entry.ActionStates.Contains(state))
                return;

            state.Stop();
        }
        catch (Exception exception)
        {
            // Dropped as well, or it would fail again in every frame.
            Log.Exception(exception);
        }

        Remove(state, entry);
    }

    /// <summary>The running states of one target, in the order of adding.</summary>
    sealed class HashElement(SceneObject target)
    {
        public SceneObject Target => target;

        public List<VelActionState?> ActionStates { get; } = [];

        /// <summary>The place of the state being stepped.</summary>
        public int ActionIndex { get; set; }

        public bool Paused { get; set; }
    }
}
