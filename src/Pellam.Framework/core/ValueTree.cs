namespace Pellam.Framework;

/// <summary>Values kept for the run under dotted paths such as "Level.Props".</summary>
public sealed class ValueTree : FrameworkModule
{
    readonly Dictionary<string, object> values = [];

    public void Set(string path, object value) => values[path] = value;

    public T? Find<T>(string path) => values.GetValueOrDefault(path) is T value ? value : default;

    /// <summary>Drops the value at a path and all below it.</summary>
    public void Remove(string path)
    {
        foreach (var key in values.Keys)
        {
            if (key == path || key.StartsWith(path + ".", StringComparison.Ordinal))
                values.Remove(key);
        }
    }
}
