/// <summary>A sub-map in the old form of the level file, which is only ever read in order to be converted.</summary>
public sealed class LevelMapData
{
    public int SubMap;
    public List<LevelCellData> CellList = [];

    /// <summary>The same cells in the current form; a template index without a row in the tables is dropped.</summary>
    /// <param name="namesElements">Which tables, the setting table aside, are looked up as layers.</param>
    public LevelSaveData ToCurrentForm(Predicate<gameConfEnumsFileEnum> namesElements) =>
        new() { m = SubMap, c = CellList.ConvertAll(cell => Convert(cell, namesElements)) };

    static CellData Convert(LevelCellData old, Predicate<gameConfEnumsFileEnum> namesElements)
    {
        var (cell, tables) = (new CellData { r = old.Row, c = old.Col }, ConfigManager.Ins);
        foreach (var (key, template) in old.CellDataDic)
        {
            var table = (gameConfEnumsFileEnum)key;
            var layer = table - gameConfEnumsFileEnum.top;
            if (table == gameConfEnumsFileEnum.setting)
                cell.d = (int?)tables.GetDirectionByPrefabIndex(template)?["dir"] ?? cell.d;
            else if (namesElements(table) && tables.GetElementDataByLayerAndPrefabIndex(layer, template) is { } row)
                cell.e[layer] = (int)row["id"]!;
        }

        return cell;
    }
}

/// <summary>A cell in the old form of the level file.</summary>
public sealed class LevelCellData()
{
    public int Row;
    public int Col;

    /// <summary>The template index by the number of the palette's table.</summary>
    public Dictionary<int, int> CellDataDic = [];

    public int cellSetting = 1;

    public LevelCellData(LevelCellData other) : this() =>
        (Row, Col, CellDataDic) = (other.Row, other.Col, new Dictionary<int, int>(other.CellDataDic));
}
