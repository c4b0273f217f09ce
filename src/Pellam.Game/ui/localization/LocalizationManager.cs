using VelKit.Utils;

/// <summary>The texts and images of the device's language, or of English where the game has no such language.</summary>
public sealed partial class LocalizationManager : Singleton<LocalizationManager>
{
    const string AtlasFolder = "localization/UI/";

    readonly HashSet<LocalBase> baseSet = [];
    Dictionary<string, VelJSONObject?> currentTextsDict = [];
    Language _currentLang;
    Dictionary<string, Sprite>? _spriteAtlas;

    /// <summary>Setting it leaves the labels and images that are already showing as they are.</summary>
    public Language CurrentLang { get => _currentLang; set => UpdateLang(value); }

    public IReadOnlyDictionary<string, Sprite>? GetAtlas => _spriteAtlas;

    public static string GetISONameByLanguage(Language lang) => LanguageCodes.Of(lang);

    public string GetCurrentISOName() => GetISONameByLanguage(_currentLang);

    public void UpdateLang(Language lang)
    {
        (_currentLang, _spriteAtlas) = (lang, ReadAtlas(lang));
        if (_spriteAtlas is null)
        {
            Log.Info($"{lang} language not exist, change Language to English ");
            (_currentLang, _spriteAtlas) = (Language.English, ReadAtlas(Language.English));
        }

        if (_spriteAtlas is null)
            Log.Info($"SpriteAltas not exist{AtlasFolder}{_currentLang}");

        currentTextsDict = ReadTable($"localization/commontext/{_currentLang}_local") ?? [];
        foreach (var (key, text) in ReadTable($"localization/Quenmarra/{_currentLang}_local") ?? [])
        {
            if (currentTextsDict.ContainsKey(key))
                currentTextsDict[key] = text;
        }
    }

    public void ChangeLang(Language lang)
    {
        UpdateLang(lang);
        foreach (var listener in baseSet)
            listener.UpdateLocale();
    }

    public void AddListener(LocalBase listener) => baseSet.Add(listener);

    public void RemoveListener(LocalBase listener) => baseSet.Remove(listener);

    public Sprite? GetSprite(string name) => _spriteAtlas?.GetValueOrDefault(name);

    public string GetLocalStringByKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (FindText(key) is { } text)
            return text;

        Log.Error("Localization Key not found " + key);
        return "";
    }

    /// <summary>The text of a key that the table need not have.</summary>
    public string? FindText(string key) => currentTextsDict.GetValueOrDefault(key)?.s;

    protected override void OnCreate() => UpdateLang(LanguageCodes.Parse(App.Host.Device.Language));

    // A damaged table counts as a missing one, so that the texts fall back as they do without it: the loading form
    // asks first, and must still be able to say what went wrong.
    static Dictionary<string, VelJSONObject?>? ReadTable(string path)
    {
        if (!Packaged.Has(path))
            return null;

        try
        {
            return VelJSON.Deserialize(Packaged.ReadText(path))?.dict ?? Damaged(path, "it holds no JSON object");
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return Damaged(path, fault.Message);
        }
    }

    static Dictionary<string, VelJSONObject?>? Damaged(string path, string why)
    {
        Log.Error($"The text table '{path}' is damaged: {why}");
        return null;
    }

    // A language's atlas names, for each image key, the packaged sprite that stands for it.
    static Dictionary<string, Sprite>? ReadAtlas(Language lang) =>
        ReadTable(AtlasFolder + lang)?.ToDictionary(entry => entry.Key, entry => Sprites.Get(entry.Value?.s ?? ""));
}
