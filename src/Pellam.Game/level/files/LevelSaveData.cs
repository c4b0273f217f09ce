/// <summary>
/// One sub-map of a level file. The fields of this record and of its parts are the file's keys, in the file's order.
/// Positions count rows (r) from the top and columns (c) from the left.
/// </summary>
public sealed class LevelSaveData
{
    public const int Rows = 11;
    public const int Columns = 9;

    /// <summary>The index under which the editor stored the record. Readers go by the position in the file.</summary>
    public int m;

    /// <summary>The player's moves.</summary>
    public int mv;

    public List<ObjectiveData> o = [];

    /// <summary>The spawn points, normally with the default record among them.</summary>
    public List<SpawnData> s = [];

    public List<CellData> c = [];

    /// <summary>The collect targets by <see cref="KeyOf"/> their position.</summary>
    public Dictionary<int, TargetData> t = [];

    public PortalData? p;

    /// <summary>The default spawn record.</summary>
    public SpawnData? d;

    public ColorRateData? cr;

    /// <summary>The collector points.</summary>
    public List<PointData> pointData = [];

    public string? auther;

    public static int KeyOf(int row, int column) => row * 100 + column;

    public static (int Row, int Column) PositionOf(int key) => (key / 100, key % 100);

    /// <summary>Where a position stands in a full cell list.</summary>
    public static int IndexOf(int row, int column) => row * Columns + column;

    public static bool IsOnBoard(int row, int column) => row is >= 0 and < Rows && column is >= 0 and < Columns;
}
