/*
 * Maps one progress value onto two slots, split in proportion to their durations. In a run, Update
 * picks the slot, and Enter finishes the slot being left before it starts the next. The field last
 * holds the current slot and decides between entering and continuing, so it changes only after the
 * slot has been updated.
 */
namespace VelKit.Actions;

/// <summary>Plays actions one after another. It has two slots; a longer list nests in the first.</summary>
public sealed class VelSequence : VelFiniteTimeAction
{
    public VelSequence(VelFiniteTimeAction action1, VelFiniteTimeAction action2)
        : base(action1.Duration + action2.Duration) => InitVelSequence(action1, action2);

    public VelSequence(params IReadOnlyList<VelFiniteTimeAction> actions)
    {
        var (first, second) = Composing.Fold(actions, static (a, b) => new VelSequence(a, b));
        // A single action is paired with a filler in the second slot, whose duration is not
        // counted.
        Duration = actions.Count == 1 ? first.Duration : first.Duration + second.Duration;
        InitVelSequence(first, second);
    }

    public VelFiniteTimeAction[] Actions { get; } = new VelFiniteTimeAction[2];

    public static VelSequence Create(params IReadOnlyList<VelFiniteTimeAction> actions) => new(actions);

    public override VelSequenceState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction? Reverse() =>
        (Actions[1].Reverse(), Actions[0].Reverse()) is ({ } first, { } second) ? new VelSequence(first, second) : null;

    public void InitVelSequence(VelFiniteTimeAction actionOne, VelFiniteTimeAction actionTwo) =>
        (Actions[0], Actions[1]) = (actionOne, actionTwo);
}

/// <summary>Starts each slot as it is entered, so that it takes its start values from what went before.</summary>
public sealed class VelSequenceState(VelSequence action, SceneObject? target) : VelFiniteTimeActionState(action, target)
{
    const int NoSlot = -1;

    readonly VelFiniteTimeAction[] actionSequences = action.Actions;
    readonly VelFiniteTimeActionState?[] actionStates = new VelFiniteTimeActionState?[2];
    readonly float split = action.Actions[0].Duration / action.Duration;
    int last = NoSlot;

    public override bool IsDone => ActionStates(last) is not VelRepeatForeverState && base.IsDone;

    public VelFiniteTimeAction? Actions(int index) => index is 0 or 1 ? actionSequences[index] : null;

    /// <summary>None before the slot has started.</summary>
    public VelFiniteTimeActionState? ActionStates(int index) => index is 0 or 1 ? actionStates[index] : null;

    public override void Step(float dt)
    {
        // An endless state advances only by Step and ignores Update, so once its slot is entered
        // the time goes to it directly.
        if (ActionStates(last) is VelRepeatForeverState endless)
            endless.Step(dt);
        else
            base.Step(dt);
    }

    public override void Update(float time)
    {
        // With durations of 1 and 3, split is 0.25, and a progress of 0.625 falls in slot 1 at
        // 0.375 / 0.75 = 0.5. A slot without length gets 1 at once, which also avoids dividing by
        // zero.
        var (slot, slotTime) = time < split
            ? (0, split == 0 ? 1 : time / split)
            : (1, split == 1 ? 1 : (time - split) / (1 - split));

        // A slot that is done gets no further updates, so an instant action, whose state is done
        // from the outset, takes effect once per entry.
        if (slot != last)
            Enter(slot);
        else if (actionStates[slot]!.IsDone)
            return;

        actionStates[slot]!.Update(slotTime);
        last = slot;
    }

    public override void Stop() => ActionStates(last)?.Stop();

    void Enter(int slot)
    {
        // A first slot that is skipped over still has to leave its result behind.
        if (slot == 1 && last == NoSlot)
            Start(0);

        if (actionStates[1 - slot] is { } left)
        {
            // Going forward, the slot being left ends at 1; going back, as inside VelReverseTime,
            // it is returned to 0.
            left.Update(slot == 1 ? 1 : 0);
            left.Stop();
        }

        Start(slot);
    }

    void Start(int slot) => actionStates[slot] = actionSequences[slot].StartAction(Target);
}
