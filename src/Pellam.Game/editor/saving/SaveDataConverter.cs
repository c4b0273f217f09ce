using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Rewrites the old-form level files under the level store's folder in the current form. Every other file is left
/// exactly as it was.
/// </summary>
public sealed class SaveDataConverter : Component
{
    /// <summary>Converts a folder and all below it.</summary>
    /// <returns>The number of files converted.</returns>
    public static int getDirectory(string path)
    {
        var converted = getFileName(path);
        foreach (var folder in new DirectoryInfo(path).GetDirectories())
        {
            Log.Info("文件夹：" + folder.Name);
            converted += getDirectory(folder.FullName);
        }

        return converted;
    }

    /// <summary>Converts the level files of one folder.</summary>
    public static int getFileName(string path)
    {
        var converted = 0;
        foreach (var file in new DirectoryInfo(path).GetFiles().Where(file => LevelNames.OfFile(file.Name) is not null))
        {
            Log.Info(file.FullName);
            if (GetContentByTxt(file))
                converted++;
        }

        return converted;
    }

    /// <summary>The file as UTF-8 text, with its byte-order mark if it has one.</summary>
    public static string GetContent(FileInfo file) => SafeFile.Utf8.GetString(File.ReadAllBytes(file.FullName));

    /// <returns>Whether the file was converted.</returns>
    public static bool GetContentByTxt(FileInfo file)
    {
        try
        {
            var text = Repair(LevelFileSystem.TrimBom(GetContent(file)));
            if (!IsOldForm(text))
                return false;

            var converted = GetConvertString(text);
            Log.Info(converted);
            SafeFile.WriteText(file.FullName, converted);
            return true;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            Log.Warning($"'{file.FullName}' was not converted: {exception.Message}");
            return false;
        }
    }

    /// <summary>Converts the text of one old sub-map or of a list of them.</summary>
    public static string GetConvertString(string text) =>
        LevelJson.Read<JToken>(text) is JArray ? Convert(LevelJson.Read<LevelMapData[]>(text)!) : GetConvertStringP(text);

    /// <summary>Converts the text of one old sub-map.</summary>
    public static string GetConvertStringP(string text) => Convert(LevelJson.Read<LevelMapData>(text));

    /// <summary>Only the tables of the five layers name elements here; every other key but the setting is skipped.</summary>
    public static LevelSaveData MapDataConvert(LevelMapData old) =>
        old.ToCurrentForm(table => table is >= gameConfEnumsFileEnum.top and <= gameConfEnumsFileEnum.side);

    /// <summary>Whether every sub-map in the text has the old form's cell list.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static bool IsOldForm(string text)
    {
        static bool IsOldSubMap(JToken? token) => token is JObject map && map.ContainsKey(nameof(LevelMapData.CellList));

        var root = LevelJson.Read<JToken>(text);
        return root is JArray { Count: > 0 } subMaps ? subMaps.All(IsOldSubMap) : IsOldSubMap(root);
    }

    protected override void OnFirstEnabled()
    {
        var store = LevelFileSystem.Ins;
        store.CreateFolder(store.RootFolder);
        store.DisplayDialog("LevelEditor", $"Old level files converted: {getDirectory(store.RootFolder)}", "OK");
    }

    /// <summary>Some old files lost their first character.</summary>
    static string Repair(string text) => text.Trim() switch
    {
        ['"', .., '}'] => "{" + text,
        ['{', .., ']'] => "[" + text,
        _ => text,
    };

    static string Convert(params LevelMapData?[] subMaps) =>
        subMaps.All(map => map?.CellList?.TrueForAll(cell => cell?.CellDataDic is not null) == true)
            ? JsonConvert.SerializeObject(subMaps.Select(map => MapDataConvert(map!)))
            : throw new JsonSerializationException("A sub-map or one of its cells is null.");
}
