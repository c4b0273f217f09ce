namespace VelKit.Actions;

/// <summary>What the composites share in putting actions together.</summary>
static class Composing
{
    /// <summary>Folds a list from the left into one pair: a, b, c, d gives ((a, b), c) and d.</summary>
    public static (VelFiniteTimeAction First, VelFiniteTimeAction Second) Fold(
        IReadOnlyList<VelFiniteTimeAction> actions,
        Func<VelFiniteTimeAction, VelFiniteTimeAction, VelFiniteTimeAction> pair)
    {
        ArgumentOutOfRangeException.ThrowIfZero(actions.Count);
        return actions.Count == 1
            ? (actions[0], new VelExtraAction())
            : (actions.SkipLast(1).Aggregate(pair), actions[^1]);
    }

    /// <summary>The action, followed by as much of a delay as makes it last that long.</summary>
    public static VelFiniteTimeAction PaddedTo(this VelFiniteTimeAction action, float duration) =>
        action.Duration < duration ? new VelSequence(action, new VelDelayTime(duration - action.Duration)) : action;
}
