using Newtonsoft.Json;

namespace Pellam.Framework;

/// <summary>The player's stored values, in "settings.json" of the persistent data folder.</summary>
public sealed class SettingStore : FrameworkModule
{
    public const string FileName = "settings.json";

    KeyValueFile? file;

    KeyValueFile Values => file ??= new KeyValueFile(Path.Combine(App.PersistentDataFolder, FileName));

    public bool Has(string key) => Values.Has(key);

    public bool Remove(string key) => Values.Remove(key);

    public string GetString(string key, string fallback = "") => Values.GetString(key, fallback);

    public void SetString(string key, string value) => Values.SetString(key, value);

    /// <inheritdoc cref="KeyValueFile.Get"/>
    public T Get<T>(string key, T fallback = default) where T : struct, IParsable<T> => Values.Get(key, fallback);

    public void Set<T>(string key, T value) where T : struct, IParsable<T> => Values.Set(key, value);

    /// <summary>A value stored as JSON; none when it is absent or empty. One that doesn't parse is set aside.</summary>
    /// <param name="key">The value's key.</param>
    /// <param name="parse">Turns the text into the value, when the JSON reader alone won't do.</param>
    public T? GetJson<T>(string key, Func<string, T?>? parse = null) where T : class
    {
        try
        {
            return (parse ?? JsonConvert.DeserializeObject<T>)(GetString(key));
        }
        catch (JsonException)
        {
            Values.SetAside(key);
            return null;
        }
    }

    /// <inheritdoc cref="KeyValueFile.Save"/>
    public void Save() => Values.Save();

    protected internal override void Shutdown() => file?.Save();
}
