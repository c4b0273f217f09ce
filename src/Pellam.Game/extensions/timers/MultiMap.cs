namespace FrameworkExtensions;

/// <summary>An ordered map from keys, lowest first, to lists of values in the order they were added.</summary>
public sealed class MultiMap<T, K> where T : notnull
{
    readonly SortedDictionary<T, List<K>> lists = [];
    readonly List<K> m_Empty = [];

    public int Count => lists.Count;

    public IEnumerable<T> Keys => lists.Keys;

    /// <summary>The key's list itself, which callers must not change, or an empty one.</summary>
    public List<K> this[T t] => lists.GetValueOrDefault(t) ?? m_Empty;

    public void Add(T t, K k)
    {
        if (!lists.TryGetValue(t, out var list))
            lists[t] = list = [];
        list.Add(k);
    }

    /// <summary>Removes the first k of the key's list, and the key with its last value.</summary>
    public bool Remove(T t, K k)
    {
        if (!lists.TryGetValue(t, out var list) || !list.Remove(k))
            return false;

        if (list.Count == 0)
            lists.Remove(t);
        return true;
    }

    /// <summary>Removes a key with all of its values.</summary>
    public bool Remove(T t) => lists.Remove(t);

    public K[] GetAll(T t) => [.. this[t]];

    public K? GetOne(T t) => this[t] is [var first, ..] ? first : default;

    public bool Contains(T t, K k) => this[t].Contains(k);
}
