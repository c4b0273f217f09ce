/// <summary>The level document: the sub-maps of one level, one of which is the current one.</summary>
public sealed partial class EditorMapData
{
    readonly OrderedDictionary<int, LevelSaveData> saveDic = [];
    int _subMapIndex;

    public int SubMapIndex => _subMapIndex;

    public int Count() => saveDic.Count;

    /// <summary>Replaces the document by the level in the text. A malformed text leaves it empty and throws.</summary>
    public void DeserializeFileGetData(string text)
    {
        Clear();
        foreach (var record in LevelJson.ReadLevel(text))
            saveDic.Add(saveDic.Count, record);
    }

    public void Clear()
    {
        saveDic.Clear();
        _subMapIndex = 0;
    }

    /// <summary>The records themselves, in the order in which their indexes were first stored.</summary>
    public List<LevelSaveData> GetLevelSaveDatas() => [.. saveDic.Values];

    public LevelSaveData? GetLevelMapBySubMap(int subMap) => saveDic.GetValueOrDefault(subMap);

    /// <summary>The current sub-map's record, or a new empty one that is not stored.</summary>
    public LevelSaveData GetCurrentLevelSaveData() =>
        GetLevelMapBySubMap(_subMapIndex) ?? MapDataConvert(new LevelMapData { SubMap = _subMapIndex });

    public LevelSaveData MapDataConvert(LevelMapData old) => old.ToCurrentForm(namesElements: _ => true);
}
