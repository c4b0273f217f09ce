namespace ActLib;

/// <summary>
/// A short animation that runs as one routine of <see cref="ActMgr"/>. Make a new one for every play.
/// </summary>
public abstract class BaseAct(float duration = 0)
{
    /// <summary>Run when the act completes, and never when it is stopped.</summary>
    public Action? DoneEvents;

    public bool isDone;

    protected SceneObject _target = null!;

    IEnumerator<Wait>? _currentIEnume;

    /// <summary>The id of the target, under which the manager records the act.</summary>
    public int InstanceID { get; private set; }

    public float Duration { get; protected init; } = duration;

    /// <summary>The steps of one run; none for an act that is over inside this call.</summary>
    public abstract IEnumerator<Wait>? IAct();

    public virtual void SetGameObject(SceneObject target) => (_target, InstanceID) = (target, target.Id);

    public virtual void StartPlay()
    {
        _currentIEnume = IAct();
        Start(_currentIEnume);
    }

    public virtual void StopPlay() => Stop(_currentIEnume);

    public void Done()
    {
        isDone = true;
        ActMgr.Instance?.RemoveAct(this);
        DoneEvents?.Invoke();
    }

    protected static void Start(IEnumerator<Wait>? steps)
    {
        if (steps is not null)
            ActMgr.Instance?.StartRoutine(steps);
    }

    protected static void Stop(IEnumerator<Wait>? steps)
    {
        if (steps is not null)
            ActMgr.Instance?.StopRoutine(steps);
    }
}
