/// <summary>A sub-map in the old form of the level file, which is only ever read in order to be converted.</summary>
public sealed class LevelMapData
{
    public int SubMap;
    public List<LevelCellData> CellList = [];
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
