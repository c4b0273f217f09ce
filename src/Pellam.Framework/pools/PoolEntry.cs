namespace Pellam.Framework;

/// <summary>Something costly that a <see cref="SharedPool{T}"/> lends to any number of holders at once.</summary>
public abstract class PoolEntry : IRecyclable
{
    public string Name { get; protected set; } = "";

    /// <summary>The thing itself, by which holders give it back.</summary>
    public object? Target { get; protected set; }

    public int Holds { get; internal set; }

    /// <summary>The real time at which the entry was last registered or given back.</summary>
    internal float LastUsed { get; set; }

    public virtual void Clear() => (Name, Target, Holds, LastUsed) = ("", null, 0, 0);

    /// <summary>Frees the target. The entry is recycled afterwards.</summary>
    protected internal abstract void Release(bool isShutdown);
}
