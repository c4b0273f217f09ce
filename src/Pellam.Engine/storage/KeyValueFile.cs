using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Pellam.Engine;

/// <summary>
/// Named values kept in one JSON file. All saves of a frame reach the disk as one write, the previous good copy is
/// kept beside the file, and nothing damaged is ever overwritten.
/// </summary>
public sealed class KeyValueFile
{
    static readonly List<KeyValueFile> Unsaved = [];

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly string path;
    readonly Dictionary<string, string> values = [];
    string? lastGoodText;

    public KeyValueFile(string path)
    {
        this.path = path;
        if (!TryLoad(path) && TryLoad(BackupPath))
        {
            Log.Warning($"Going on from the last good copy of '{path}'.");
            Save();
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    string BackupPath => path + ".bak";

    public bool Has(string key) => values.ContainsKey(key);

    public bool Remove(string key) => values.Remove(key);

    /// <summary>Removes a secret and saves, so that the previous good copy doesn't keep it either.</summary>
    public void Erase(string key)
    {
        values.Remove(key);
        lastGoodText = null;
        Save();
    }

    public void Clear() => values.Clear();

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => values[key] = value;

    /// <summary>A number or a flag. A stored value that doesn't parse is set aside and gives the fallback.</summary>
    public T Get<T>(string key, T fallback = default) where T : struct, IParsable<T>
    {
        if (!values.TryGetValue(key, out var text))
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        SetAside(key);
        return fallback;
    }

    public void Set<T>(string key, T value) where T : struct, IParsable<T> =>
        values[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");

    /// <summary>Moves a value that can't be used to a key of its own, where nothing overwrites it.</summary>
    public void SetAside(string key)
    {
        if (!values.Remove(key, out var text))
            return;

        var aside = key + ".damaged";
        for (var number = 2; !values.TryAdd(aside, text); number++)
            aside = $"{key}.damaged{number}";
        Log.Warning($"The stored value '{key}' can't be read and is kept as '{aside}'.");
        Save();
    }

    /// <summary>Has the file written at the end of this frame.</summary>
    public void Save()
    {
        if (!Unsaved.Contains(this))
            Unsaved.Add(this);
    }

    internal static void FlushAll()
    {
        for (var i = 0; i < Unsaved.Count; i++)
            Unsaved[i].Flush();
        Unsaved.Clear();
    }

    static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            var parsed = JsonConvert.DeserializeObject<Dictionary<string, string>>(text);
            return parsed is null || parsed.ContainsValue(null!) ? null : parsed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Broken characters would be read as stand-ins, and the next save would write those over the stored bytes.
    static string? ReadText(string source)
    {
        try
        {
            return File.ReadAllText(source, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    bool TryLoad(string source)
    {
        if (!File.Exists(source))
            return false;

        var text = ReadText(source);
        if (text is null || Parse(text) is not { } parsed)
        {
            Log.Warning($"'{source}' is damaged and is kept as '{SafeFile.SetAside(source)}'.");
            return false;
        }

        foreach (var (key, value) in parsed)
            values[key] = value;
        lastGoodText = text;
        return true;
    }

    void Flush()
    {
        var text = JsonConvert.SerializeObject(values, Formatting.Indented);
        if (text == lastGoodText && File.Exists(path))
            return;

        try
        {
            SafeFile.WriteText(BackupPath, lastGoodText ?? text);
            SafeFile.WriteText(path, text);
            lastGoodText = text;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Error($"'{path}' could not be saved: {exception.Message}");
        }
    }
}
