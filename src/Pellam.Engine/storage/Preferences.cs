namespace Pellam.Engine;

/// <summary>The engine's small store for counters and tool values. A change is on disk by the end of its frame.</summary>
public static class Preferences
{
    static KeyValueFile? store;

    static Preferences() => PerRun.Reset(() => store = null);

    static KeyValueFile Store => store ??= new KeyValueFile(Path.Combine(App.PersistentDataFolder, "preferences.json"));

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="KeyValueFile.Get"/>
    public static T Get<T>(string key, T fallback = default) where T : struct, IParsable<T> => Store.Get(key, fallback);

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }

    public static void Set<T>(string key, T value) where T : struct, IParsable<T>
    {
        Store.Set(key, value);
        Store.Save();
    }

    public static void Remove(string key)
    {
        Store.Remove(key);
        Store.Save();
    }

    /// <inheritdoc cref="KeyValueFile.Erase"/>
    public static void Erase(string key) => Store.Erase(key);

    public static void Clear()
    {
        Store.Clear();
        Store.Save();
    }
}
