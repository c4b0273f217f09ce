/// <summary>Holds the level's name, which names its file.</summary>
public sealed class PrefixInputField
{
    static string _curPrefix = "";

    static PrefixInputField() => PerRun.Reset(() => _curPrefix = "");

    public static string curPrefix
    {
        get => _curPrefix;
        set => _curPrefix = value.ToLowerInvariant();
    }
}
