namespace PointDemo;

/// <summary>A component that is told when its object goes back to a pool.</summary>
public interface IPoolRelease
{
    void OnReset();
}

/// <summary>The idle copies of one template of a <see cref="PoolManager"/>: last saved, first taken.</summary>
public sealed class ObjectPool(SceneObject prefab, PoolManager manager)
{
    readonly Stack<SceneObject> pool = new();

    public SceneObject Get()
    {
        while (pool.TryPop(out var idle))
        {
            if (!idle.Exists())
                continue;

            idle.Transform.SetParent(manager.goPool, keepWorld: true);
            idle.Active = true;
            return idle;
        }

        var copy = prefab.Copy().Named(prefab.Name);
        copy.Transform.SetParent(manager.goPool, keepWorld: true);
        return copy;
    }

    public void Save(SceneObject go)
    {
        // An effect can be ended from two sides; on the stack twice, it would be handed to two users.
        if (pool.Contains(go))
            return;

        go.Transform.SetParent(manager.goDic.Find(go.Name), keepWorld: true);
        go.Active = false;
        go.Get<IPoolRelease>()?.OnReset();
        pool.Push(go);
    }
}
