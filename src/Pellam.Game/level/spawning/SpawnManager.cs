/// <summary>Holds the spawn points of the sub-map that is on the board.</summary>
public sealed class SpawnManager
{
    /// <summary>By <see cref="Cell.KeyOf"/> their cell.</summary>
    public readonly Dictionary<int, SpawnUnit> spawns = [];

    readonly Subscriptions subscriptions = new();

    public static SpawnManager Ins => PerRun<SpawnManager>.Value;

    /// <summary>The moves made in this level.</summary>
    public int round { get; private set; }

    public void Init()
    {
        round = 0;
        spawns.Clear();
        subscriptions.Add(MessageConst.ELEMENT_EXCHANGE, NextRound);
        subscriptions.Add(MessageConst.ELEMENT_CLICK, NextRound);
    }

    public void Release() => subscriptions.Clear();

    public void ReadSaveData(LevelSaveData record)
    {
        spawns.Clear();
        foreach (var point in record.s.Where(spawn => !spawn.IsDefaultRecord()))
        {
            var (row, col) = BoardBuilder.BoardPosition(point.r, point.c);
            spawns[Cell.KeyOf(row, col)] = new SpawnUnit(row, col, point.f == 1 ? record.d! : point, record.cr!);
        }
    }

    public bool IsSpawn(int row, int col) => spawns.ContainsKey(Cell.KeyOf(row, col));

    /// <summary>Whether the cell is a spawn point that has something to give.</summary>
    public bool CanSpawn(Cell cell) => spawns.GetValueOrDefault(Cell.KeyOf(cell.row, cell.col)) is { IsDry: false };

    public int GetNextByPos(int row, int col) => spawns.GetValueOrDefault(Cell.KeyOf(row, col))?.GetNext() ?? SpawnUnit.Nothing;

    public void FinishSet()
    {
        foreach (var point in spawns.Values)
            point.FinishSet();
    }

    void NextRound(Arg arg)
    {
        round++;
        foreach (var point in spawns.Values)
            point.flag = true;
    }
}
