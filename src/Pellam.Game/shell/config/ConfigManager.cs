/*
 * Serves rows of the design tables as raw JSON objects. A getter for a table reads it on first use
 * and keeps it in its field; the lookups by id go through that getter and then through Row, while
 * the other searches scan the rows in table order. The direction lookups are the exception: they
 * read the setting table afresh at each call.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The design data: JSON tables keyed by row id, each parsed on its first request and kept for the run.
/// </summary>
public sealed class ConfigManager
{
    const int NormalElementType = 1;

    readonly List<int> normalElementList = [];
    JObject? _elementTable;
    JObject? _guideTable;
    JObject? _animationTable;
    JObject? _storeTable;
    JObject? _resTable;
    JObject? _globalConfigTable;
    JObject? _chapterTable;
    JObject? _taskTable;
    JObject? _galleryTable;
    JObject? _bookTable;
    JObject? _sceneTable;

    public static ConfigManager Ins => PerRun<ConfigManager>.Value;

    /// <summary>
    /// The field is set only once Read has returned, so a read that throws is tried again at the
    /// next request. Callers share the one cached object, and a change made to it shows up in later
    /// lookups.
    /// </summary>
    public JObject GetElementTable() => _elementTable ??= gameConfEnumsFileEnum.element.Read();

    public JObject GetGuideTable() => _guideTable ??= gameConfEnumsFileEnum.guide.Read();

    public JObject GetAnimationTable() => _animationTable ??= gameConfEnumsFileEnum.animation.Read();

    public JObject GetStoreTable() => _storeTable ??= metaConfEnumsFileEnum.store.Read();

    public JObject GetGameResTable() => _resTable ??= metaConfEnumsFileEnum.gameRes.Read();

    public JObject GetGlobalConfigTable() => _globalConfigTable ??= metaConfEnumsFileEnum.globalConfig.Read();

    public JObject GetChapterTable() => _chapterTable ??= metaConfEnumsFileEnum.chapterConfig.Read();

    public JObject GetTaskTable() => _taskTable ??= metaConfEnumsFileEnum.taskConfig.Read();

    public JObject GetGalleryTable() => _galleryTable ??= metaConfEnumsFileEnum.galleryConfig.Read();

    public JObject GetBookTable() => _bookTable ??= metaConfEnumsFileEnum.bookConfig.Read();

    public JObject GetSceneTable() => _sceneTable ??= metaConfEnumsFileEnum.scenes.Read();

    public JObject? GetElementDataById(int id) => Row(GetElementTable(), id);

    public JObject? GetGuideDataById(int id) => Row(GetGuideTable(), id);

    public JObject? GetAnimationDataById(int id) => Row(GetAnimationTable(), id);

    public JObject? GetStoreDataById(int id) => Row(GetStoreTable(), id);

    public JObject? GetResDataById(int id) => Row(GetGameResTable(), id);

    public JObject? GetGlobalConfigById(int id) => Row(GetGlobalConfigTable(), id);

    public JObject? GetChapterConfigById(int id) => Row(GetChapterTable(), id);

    public JObject? GetTaskConfigById(int id) => Row(GetTaskTable(), id);

    public JObject? GetGalleryConfigById(int id) => Row(GetGalleryTable(), id);

    public JObject? GetBookConfigById(int id) => Row(GetBookTable(), id);

    public JObject? GetSceneConfigById(int id) => Row(GetSceneTable(), id);

    /// <summary>
    /// The first match in table order wins. A row visited on the way must have an element_layer, or
    /// the cast throws; prefab_index is read only where the layer matches.
    /// </summary>
    public JObject? GetElementDataByLayerAndPrefabIndex(int layer, int prefab) =>
        Rows(GetElementTable())
            .FirstOrDefault(row => (int)row["element_layer"]! == layer && (int)row["prefab_index"]! == prefab);

    public JObject? GetDirectionByPrefabIndex(int prefab) => FindDirection("prefab_index", prefab);

    public JObject? GetDirectionByDir(int dir) => FindDirection("dir", dir);

    /// <summary>The ids of the plain coloured pieces, in table order.</summary>
    public IReadOnlyList<int> GetNormalElementList()
    {
        // An empty list stands for "not read yet". Later calls return this same list, so callers
        // must not keep it as a private copy.
        if (normalElementList.Count == 0)
            normalElementList.AddRange(ReadNormalElementIds());
        return normalElementList;
    }

    /// <summary>
    /// Id 12 looks up the property "12", and an id without a row gives null. The invariant culture
    /// keeps the minus sign of a negative id independent of the device's language.
    /// </summary>
    static JObject? Row(JObject table, int id) => (JObject?)table[id.ToString(CultureInfo.InvariantCulture)];

    static IEnumerable<JObject> Rows(JObject table) => table.PropertyValues().Cast<JObject>();

    /// <summary>
    /// Nothing is cached here, so a caller that needs directions often pays for reading and parsing
    /// the table each time.
    /// </summary>
    static JObject? FindDirection(string key, int value) =>
        Rows(gameConfEnumsFileEnum.setting.Read()).FirstOrDefault(row => (int)row[key]! == value);

    /// <summary>
    /// ToArray finishes the scan before the list is touched. If a row without a type or id throws
    /// midway, the list stays empty; filled row by row, it would be left partial and then pass for
    /// complete.
    /// </summary>
    int[] ReadNormalElementIds() => Rows(GetElementTable())
        .Where(row => (int)row["type"]! == NormalElementType)
        .Select(row => (int)row["id"]!)
        .ToArray();
}
