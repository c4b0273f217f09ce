namespace Pellam.Framework;

/// <summary>A short-lived record that the <see cref="Recycler"/> uses again.</summary>
public interface IRecyclable
{
    /// <summary>Makes the record as good as new.</summary>
    void Clear();
}

/// <summary>The reference pool: keeps used records by type, so that making the next one allocates nothing.</summary>
public static class Recycler
{
    static readonly Dictionary<Type, Stack<IRecyclable>> Spare = [];

    static Recycler() => PerRun.Reset(Spare.Clear);

    public static T Take<T>() where T : class, IRecyclable, new() =>
        SpareOf(typeof(T)).TryPop(out var record) ? (T)record : new T();

    /// <summary>Clears a record and keeps it. The caller must not touch it afterwards.</summary>
    public static void Return(IRecyclable record)
    {
        var spare = SpareOf(record.GetType());
        if (spare.Contains(record))
            throw new FrameworkException($"A {record.GetType().Name} was returned twice.");

        record.Clear();
        spare.Push(record);
    }

    static Stack<IRecyclable> SpareOf(Type type) =>
        Spare.TryGetValue(type, out var spare) ? spare : Spare[type] = new();
}
