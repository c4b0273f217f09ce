/*
 * Pools of differing entry types share one dictionary through ISharedPool, so stepping and
 * shutdown reach each pool without knowing its type.
 */
namespace Pellam.Framework;

/// <summary>Keeps the object pools by name, and has each free what nobody needs any more.</summary>
public sealed class SharedPools : FrameworkModule
{
    readonly Dictionary<string, ISharedPool> pools = [];

    public SharedPool<T> Create<T>(string name, PoolLimits limits) where T : PoolEntry
    {
        var pool = new SharedPool<T>(limits);
        return pools.TryAdd(name, pool) ? pool : throw new FrameworkException($"There is a pool '{name}' already.");
    }

    /// <summary>
    /// Gives null both for an unknown name and for a pool whose entries are of another type.
    /// </summary>
    public SharedPool<T>? Find<T>(string name) where T : PoolEntry => pools.GetValueOrDefault(name) as SharedPool<T>;

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        // Pools get real seconds, since their entries' idle times are measured in real time too.
        foreach (var pool in pools.Values)
            pool.Step(realElapseSeconds);
    }

    protected internal override void Shutdown()
    {
        foreach (var pool in pools.Values)
            pool.Shutdown();
    }
}
