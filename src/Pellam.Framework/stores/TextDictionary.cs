using System.Globalization;
using Newtonsoft.Json;

namespace Pellam.Framework;

/// <summary>Translated texts by key, from dictionaries that are JSON objects.</summary>
public sealed class TextDictionary : FrameworkModule
{
    readonly Dictionary<string, string> texts = [];

    /// <summary>The English name of the device's language.</summary>
    public string Language => CultureInfo.GetCultureInfo(App.Host.Device.Language).EnglishName;

    /// <summary>The text of a key, or the key itself when no dictionary has it.</summary>
    public string this[string key] => texts.GetValueOrDefault(key, key);

    /// <summary>Adds a dictionary's texts to those that are there, and fires an event when it is done.</summary>
    public void Read(string assetName, object? userData = null) =>
        FrameworkRoot.Module<AssetLoader>().ReadInto<DictionaryReadEventArgs, DictionaryFailedEventArgs>(
            assetName, json => JsonConvert.PopulateObject((string)json, texts), userData);
}
