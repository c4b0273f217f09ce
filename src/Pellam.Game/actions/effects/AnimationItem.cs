/// <summary>
/// A pooled effect that an animator plays. It ends on an event of its clip, with its last part, or after a set time.
/// </summary>
public class AnimationItem : PooledEffect
{
    /// <summary>Further animators that start over with an untimed play on the spot.</summary>
    public Animator[] animators = [];

    /// <summary>A part whose stop ends this item.</summary>
    public ParticleItem? loastParticleItem;

    /// <inheritdoc cref="loastParticleItem"/>
    public AnimationItem? lastAnimationItem;

    /// <summary>Takes the row's rotation in place of the item's own object.</summary>
    public SceneObject? rotationNode;

    protected AnimationData? animData;
    protected Vector3 startPosition;
    protected Vector3 endPosition;

    Animator? animator;
    float animStopTime;

    public void Init(AnimationData data, Vector3? start, Vector3? end, float time)
    {
        (animData, animStopTime) = (data, time);
        (startPosition, endPosition) = (start ?? Vector3.Zero, end ?? Vector3.Zero);
        SetRotation();
    }

    public virtual void SetRotation()
    {
        if (animData is not null)
            (rotationNode.OrNone() ?? Owner).Transform.Angles = animData.rotate;
    }

    public virtual void Play(AnimationData data)
    {
        Init(data, null, null, 0);
        RestartAnimator();
        foreach (var other in animators)
            other.Replay();
    }

    /// <summary>Nothing here moves or ends the item: its clip or a derived class does.</summary>
    public virtual void Play(AnimationData data, Vector3 start, Vector3 end)
    {
        Init(data, start, end, 0);
        if (animator.Exists() && data.preAnimId > 0)
            AnimationsMgr.Instance?.PlayAnimation(startPosition, data.preAnimId);
        RestartAnimator();
    }

    public virtual void Play(AnimationData data, Vector3 position, float time)
    {
        Init(data, Vector3.Zero, position, time);
        RestartAnimator();
        if (animator.Exists())
            StartRoutine(EndOnTime(data));
    }

    public void OnLastParticleStopped() => Finish();

    /// <summary>For an event at the end of the template's clip.</summary>
    public void OnAnimationEnd() => Finish();

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        loastParticleItem?.AddStopListener(OnLastParticleStopped);
        lastAnimationItem?.AddStopListener(OnLastParticleStopped);
    }

    void RestartAnimator()
    {
        if (!animator.Exists())
            return;

        // A timed play has left it switched off, and the pool hands the same object out for plays of every kind.
        animator.Enabled = true;
        animator.Replay();
    }

    IEnumerator<Wait> EndOnTime(AnimationData data)
    {
        yield return Wait.Seconds(animStopTime);
        animator.OrNone()?.Enabled = false;
        loastParticleItem.OrNone()?.currentState?.Stop();
        ReturnToPool();
        if (data.endAnimId > 0)
            AnimationsMgr.Instance?.PlayAnimation(endPosition, data.endAnimId);
    }
}
