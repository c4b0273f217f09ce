namespace VelKit.Actions;

/// <summary>
/// Plays two actions together; the shorter one waits for the longer. A longer list nests in the first.
/// </summary>
public sealed class VelSpawn : VelFiniteTimeAction
{
    /// <summary>With an action missing, the spawn stays empty.</summary>
    public VelSpawn(VelFiniteTimeAction? action1, VelFiniteTimeAction? action2) => InitVelSpawn(action1, action2);

    public VelSpawn(params IReadOnlyList<VelFiniteTimeAction> actions)
    {
        var (first, second) = Composing.Fold(actions, static (a, b) => new VelSpawn(a, b));
        InitVelSpawn(first, second);
    }

    public VelFiniteTimeAction? ActionOne { get; private set; }

    public VelFiniteTimeAction? ActionTwo { get; private set; }

    public static VelSpawn Create(params IReadOnlyList<VelFiniteTimeAction> actions) => new(actions);

    public override VelParallelState StartAction(SceneObject? target) =>
        new(this, target, ActionOne is null || ActionTwo is null ? [] : [ActionOne, ActionTwo]);

    public override VelFiniteTimeAction? Reverse() =>
        (ActionOne?.Reverse(), ActionTwo?.Reverse()) is ({ } one, { } two) ? new VelSpawn(one, two) : null;

    public void InitVelSpawn(VelFiniteTimeAction? action1, VelFiniteTimeAction? action2)
    {
        if (action1 is null || action2 is null)
            return;

        Duration = Math.Max(action1.Duration, action2.Duration);
        (ActionOne, ActionTwo) = (action1.PaddedTo(Duration), action2.PaddedTo(Duration));
    }
}
