using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Decides, before anything is built, whether a level can be played.</summary>
public static class LevelCheck
{
    /// <summary>One line that names the level and its first fault, or none when the level is sound.</summary>
    /// <param name="text">The level file's text; none when there is no such file.</param>
    public static string? Refusal(string levelName, string? text) =>
        Refusal(levelName, text, ConfigManager.Ins.GetElementTable());

    /// <inheritdoc cref="Refusal(string, string?)"/>
    public static string? Refusal(string levelName, string? text, JObject elementTable) =>
        FindFault(text, elementTable) is { } fault
            ? $"Level '{levelName}' can't be loaded: {fault}".ReplaceLineEndings(" ")
            : null;

    /// <summary>Reads a level that passes the check. Every sub-map then has its portals, default spawn and colours.</summary>
    public static bool TryRead(
        string levelName,
        string? text,
        [NotNullWhen(true)] out EditorMapData? document,
        [NotNullWhen(false)] out string? refusal)
    {
        document = null;
        refusal = Refusal(levelName, text);
        if (refusal is not null)
            return false;

        document = new EditorMapData();
        document.DeserializeFileGetData(text!);
        return true;
    }

    /// <summary>The first fault alone, for somebody who has the level in front of them.</summary>
    public static string? FindFault(string? text) => FindFault(text, ConfigManager.Ins.GetElementTable());

    static string? FindFault(string? text, JObject elementTable)
    {
        if (text is null)
            return "there is no such file.";

        List<LevelSaveData> subMaps;
        try
        {
            subMaps = LevelJson.ReadLevel(text);
        }
        catch (JsonException exception)
        {
            return $"malformed JSON. {exception.Message}";
        }

        if (subMaps.Count == 0)
            return "it has no sub-map.";

        foreach (var (index, subMap) in subMaps.Index())
        {
            if (new SubMapCheck(subMap, elementTable).Faults().FirstOrDefault() is { } fault)
                return subMaps.Count > 1 ? $"in sub-map {index}, {fault}." : $"{fault}.";
        }

        return null;
    }
}
