namespace VelKit.Actions;

public sealed partial class VelActionManager
{
    /// <summary>Drops a state where it stands, without stopping it.</summary>
    public void RemoveAction(VelActionState? state)
    {
        if (state is not null && EntryOf(state.OriginalTarget.OrNone()) is { } entry)
            Remove(state, entry);
    }

    /// <summary>Drops the target's first state whose action has the tag.</summary>
    public void RemoveAction(int tag, SceneObject? target) => RemoveAction(GetActionState(tag, target));

    /// <summary>Drops the target's first run of the action.</summary>
    public void RemoveAction(VelAction? action, SceneObject? target) =>
        RemoveAction(EntryOf(target)?.ActionStates.Find(state => state is not null && state.Action == action));

    public void RemoveAllActionsFromTarget(SceneObject? target)
    {
        if (EntryOf(target.OrNone()) is not { } entry)
            return;

        entry.ActionStates.Clear();
        DeleteIfEmpty(entry);
    }

    public void RemoveAllActions()
    {
        // A list of its own, since a callback may call this while the step walks its keys.
        foreach (var target in targets.Keys.ToArray())
            RemoveAllActionsFromTarget(target);
    }

    void Remove(VelActionState state, HashElement entry)
    {
        if (entry.ActionStates.IndexOf(state) is >= 0 and var index)
            RemoveActionAtIndex(index, entry);
    }

    void RemoveActionAtIndex(int index, HashElement entry)
    {
        entry.ActionStates.RemoveAt(index);
        if (entry.ActionIndex >= index)
            entry.ActionIndex--;
        DeleteIfEmpty(entry);
    }

    // The entry being stepped stays until its step ends: a callback may yet add to it.
    void DeleteIfEmpty(HashElement entry)
    {
        if (entry.ActionStates.Count == 0 && entry != currentTarget)
            DeleteHashElement(entry);
    }

    void DeleteHashElement(HashElement entry) => targets.Remove(entry.Target);
}
