using System.Runtime.CompilerServices;

public partial class Board
{
    /// <summary>The cells whose piece has a move, as of the last pass.</summary>
    public readonly List<Cell> aiList = [];

    /// <summary>The matched cells of this pass, and the match that each belongs to.</summary>
    readonly List<Cell> delete = [];

    readonly Dictionary<Cell, MatchResult> resultCheck = [];

    /// <summary>The plain pieces and their colours: the reshuffle's material. Complete only without a special.</summary>
    readonly HashSet<Cell> shuffleList = [];

    readonly Dictionary<ElementColor, int> colorRecord = [];
    readonly List<Cell> emptySpawners = [];
    bool special;
    bool isChecking;

    /// <summary>
    /// The board pass: collects what has arrived, clears every match, and decides whether the turn is over, the
    /// board needs a reshuffle or the player is out of moves.
    /// </summary>
    public void CheckBoard()
    {
        if (isChecking)
            return;

        isChecking = true;
        try
        {
            Scan();
            roundEndFlag = delete.Count == 0;
            var isComplete = roundEndFlag && emptySpawners.Count == 0;
            shuffleFlag = isComplete && aiList.Count == 0 && !special;
            if (isComplete && IsStill)
                DeclareStable();
            DisposedMatches(delete);
        }
        finally
        {
            isChecking = false;
        }
    }

    public static bool CheckCellIsCollector(Piece? piece) => piece is { collectible: true };

    public static bool CheckBoardIsCollecionPoint(Cell cell) =>
        TestPoint.pointDatas.ContainsKey(Cell.KeyOf(cell.row, cell.col));

    static void DoBoardCollector(Cell cell, Piece? piece) => cell.End(piece, Layer.Mid);

    void DeclareStable()
    {
        if (HintManager.Ins.state == HintState.close)
            HintManager.Ins.ChangeState(HintState.wait);
        Log.Info("棋盘处于稳定状态");
        if (finishFlag || ObjectiveManager.Ins.Moves > 0 || TestPoint.gameState != GameRunState.running || hatsDue > 0)
            return;

        TestPoint.gameState = GameRunState.ready;
        MessageCenter.Ins.Broadcast(MessageConst.GAME_OVER);
        Log.Info("-----------------------GameOver---------------------------");
    }

    [MethodImpl(HotPath.Optimized)]
    void Scan()
    {
        delete.Clear();
        resultCheck.Clear();
        aiList.Clear();
        shuffleList.Clear();
        colorRecord.Clear();
        emptySpawners.Clear();
        special = false;
        foreach (var cell in CellsFromTopRight)
            Visit(cell);
    }

    [MethodImpl(HotPath.Optimized)]
    void Visit(Cell cell)
    {
        cell.InfluenceBottom();
        if (CheckCellIsCollector(cell._piece) && CheckBoardIsCollecionPoint(cell))
            DoBoardCollector(cell, cell._piece);

        // A spawn point that is covered or has nothing to give stays empty, and must not be waited for.
        if (cell.IsOpen() && SpawnManager.Ins.CanSpawn(cell))
            emptySpawners.Add(cell);
        if (cell._piece is not { IsTrigger: false })
            return;

        var matcher = TestMatchSystem.Ins;
        if (matcher.Match(this, cell.row, cell.col, isExchange: false) is { matchResult: true } found && !Accept(found))
            return;

        if (matcher.AIMatch(this, cell.row, cell.col).matchResult)
            aiList.Add(cell);
        RecordMaterial(cell);
    }

    /// <summary>Enters a match, unless it overlaps one that is at least as good. Lesser ones give way to it.</summary>
    bool Accept(MatchResult found)
    {
        foreach (var cell in found.matchCells)
        {
            if (!resultCheck.TryGetValue(cell, out var rival))
                continue;
            if (rival.createType >= found.createType)
                return false;
            Withdraw(rival);
        }

        MatchSpreader(found.matchCells);
        delete.AddRange(found.matchCells);
        found.matchCells.ForEach(cell => resultCheck[cell] = found);
        if (_cells[found.createRow, found.createCol] is { _top: null } point)
            point.match = found;
        return true;
    }

    void Withdraw(MatchResult lesser)
    {
        _cells[lesser.createRow, lesser.createCol].match = null;
        foreach (var cell in lesser.matchCells)
        {
            delete.Remove(cell);
            resultCheck.Remove(cell);
        }
    }

    void RecordMaterial(Cell cell)
    {
        var cap = cell.GetCap()!;
        special |= cap.type == ElementType.Special;
        if (special || cap.type != ElementType.Normal)
            return;

        colorRecord[cap.color] = colorRecord.GetValueOrDefault(cap.color) + 1;
        shuffleList.Add(cell);
    }
}
