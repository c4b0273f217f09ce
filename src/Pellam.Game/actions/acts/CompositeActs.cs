namespace ActLib;

/// <summary>An act made of others, which play on its target without being recorded by the manager.</summary>
public abstract class CompositeAct(BaseAct[] actions, float duration) : BaseAct(duration)
{
    protected readonly BaseAct[] _actions = actions;

    /// <summary>The members' routines so far. They would outlive the composite's own if it did not stop them.</summary>
    readonly List<IEnumerator<Wait>?> _ieList = [];

    public override void SetGameObject(SceneObject target)
    {
        base.SetGameObject(target);
        foreach (var act in _actions)
            act.SetGameObject(target);
    }

    public override void StopPlay()
    {
        base.StopPlay();
        _ieList.ForEach(Stop);
    }

    protected IEnumerator<Wait>? StepsOf(BaseAct act)
    {
        var steps = act.IAct();
        _ieList.Add(steps);
        return steps;
    }
}

/// <summary>Plays acts one after another.</summary>
public sealed class ActSeqences(params BaseAct[] actions) : CompositeAct(actions, actions.Sum(act => act.Duration))
{
    public override IEnumerator<Wait> IAct()
    {
        foreach (var act in _actions)
        {
            yield return Wait.For(StepsOf(act));

            // The act has lost its target.
            if (!act.isDone)
                yield break;
        }

        Done();
    }
}

/// <summary>Plays acts at the same time and completes in the first frame in which all of them have.</summary>
public sealed class ActJoint(params BaseAct[] actions) : CompositeAct(actions, duration: 0)
{
    int doneCount = actions.Length;

    /// <remarks>
    /// The acts start before the joint's own steps, so that in each phase of a frame they step first. The joint then
    /// looks at the end of every frame, after acts of either kind of wait have stepped, and sees the last of them
    /// complete in the frame in which it does.
    /// </remarks>
    public override IEnumerator<Wait> IAct()
    {
        foreach (var act in _actions)
        {
            // Counted before its steps are asked for, since a callback completes inside that call.
            act.DoneEvents += DoneFinishCount;
            Start(StepsOf(act));
        }

        return Completion();
    }

    public bool DoneCount() => doneCount == 0;

    public void DoneFinishCount() => doneCount--;

    IEnumerator<Wait> Completion()
    {
        while (!DoneCount())
            yield return Wait.EndOfFrame;
        Done();
    }
}
