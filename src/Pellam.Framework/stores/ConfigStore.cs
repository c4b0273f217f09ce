using System.Globalization;

namespace Pellam.Framework;

/// <summary>
/// The read-only values of the packaged configurations: texts with a key, a tab and a value on each line.
/// </summary>
public sealed class ConfigStore : FrameworkModule
{
    readonly Dictionary<string, string> values = [];

    /// <summary>Adds a configuration's values to those that are there, and fires an event when it is done.</summary>
    public void Read(string assetName, object? userData = null) =>
        FrameworkRoot.Module<AssetLoader>()
            .ReadInto<ConfigReadEventArgs, ConfigFailedEventArgs>(assetName, text => Parse((string)text), userData);

    public string GetString(string key) =>
        values.GetValueOrDefault(key) ?? throw new FrameworkException($"The configuration has no '{key}'.");

    public T Get<T>(string key) where T : IParsable<T> => T.Parse(GetString(key), CultureInfo.InvariantCulture);

    void Parse(string text)
    {
        foreach (var (number, line) in TableText.Lines(text))
        {
            if (line.Split(TableText.Separator) is not [var key, var value])
                throw new FormatException($"Line {number} is not a key and a value.");
            values[key] = value;
        }
    }
}
