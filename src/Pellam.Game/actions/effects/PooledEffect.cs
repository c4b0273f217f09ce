using PointDemo;

/// <summary>An effect that goes back to the pool of its name when it stops, and tells its listeners.</summary>
public abstract class PooledEffect : Component, IPoolRelease
{
    /// <summary>For a part of a larger effect, which goes back as a whole.</summary>
    public bool NotSaveToPool;

    readonly Signal onStopEvent = new();

    public void AddStopListener(Action listener) => onStopEvent.Add(listener);

    public void RemoveStopListener(Action listener) => onStopEvent.Remove(listener);

    public virtual void OnReset()
    {
    }

    protected void Finish()
    {
        if (!NotSaveToPool)
            ReturnToPool();
        onStopEvent.Raise();
    }

    protected void ReturnToPool() => PoolManager.Instance?.Save(Name, Owner);
}
