namespace Pellam.Framework;

/// <param name="SweepSeconds">How often the pool looks for entries to free.</param>
/// <param name="Capacity">
/// Entries that nobody holds are freed, longest idle first, while there are more than this.
/// </param>
/// <param name="ExpirySeconds">How long an entry that nobody holds is kept.</param>
public sealed record PoolLimits(float SweepSeconds, int Capacity, float ExpirySeconds);

interface ISharedPool
{
    void Step(float realElapseSeconds);

    void Shutdown();
}

/// <summary>Entries by name, with a count of who holds each. Several entries may have one name.</summary>
public sealed class SharedPool<T> : ISharedPool where T : PoolEntry
{
    readonly List<T> entries = [];
    readonly PoolLimits limits;
    float sinceSweep;

    internal SharedPool(PoolLimits limits) => this.limits = limits;

    public IReadOnlyList<T> Entries => entries;

    /// <param name="entry">The new entry.</param>
    /// <param name="held">Whether it starts with one hold.</param>
    public void Register(T entry, bool held)
    {
        (entry.Holds, entry.LastUsed) = (held ? 1 : 0, Clock.RealTime);
        entries.Add(entry);
    }

    /// <summary>The first entry of that name, with one more hold on it.</summary>
    public T? Take(string name)
    {
        var entry = Find(name);
        entry?.Holds += 1;
        return entry;
    }

    public void GiveBack(object target)
    {
        var entry = entries.Find(entry => ReferenceEquals(entry.Target, target) && entry.Holds > 0)
            ?? throw new FrameworkException($"Nobody holds this {target.GetType().Name}.");
        entry.Holds--;
        entry.LastUsed = Clock.RealTime;
    }

    void ISharedPool.Step(float realElapseSeconds)
    {
        sinceSweep += realElapseSeconds;
        if (sinceSweep < limits.SweepSeconds)
            return;

        sinceSweep = 0;
        while (LongestIdle() is { } idle
            && (entries.Count > limits.Capacity || Clock.RealTime - idle.LastUsed > limits.ExpirySeconds))
            Free(idle, isShutdown: false);
    }

    void ISharedPool.Shutdown()
    {
        while (entries.Count > 0)
            Free(entries[^1], isShutdown: true);
    }

    T? Find(string name) => entries.Find(entry => entry.Name == name);

    T? LongestIdle()
    {
        T? longest = null;
        foreach (var entry in entries)
        {
            if (entry.Holds == 0 && (longest is null || entry.LastUsed < longest.LastUsed))
                longest = entry;
        }

        return longest;
    }

    void Free(T entry, bool isShutdown)
    {
        entries.Remove(entry);
        entry.Release(isShutdown);
        Recycler.Return(entry);
    }
}
