using VelKit.Utils;

public partial class Board
{
    const int PiecesOfAMove = 3;
    const float LastChanceSeconds = 2;

    Routine? lastChance;

    /// <summary>Deals the plain pieces anew so that there is a move, or ends the level where that can't be done.</summary>
    public void Shuffle()
    {
        if (shuffleList.Count < PiecesOfAMove)
        {
            lastChance?.Stop();
            lastChance = StartRoutine(FailUnlessRefilled());
        }
        else if (ColorToPlant is { IsPlain: true } color && Deal([.. shuffleList], color))
        {
            Log.Info(color.ToString());
            ObjectiveManager.Ins._lvlShuffleCount++;
        }
        else
        {
            Fail();
        }
    }

    /// <summary>The hat's reshuffle, which deals the specials too and never ends the level.</summary>
    public void ShuffleHat(Arg? arg = null)
    {
        if (!PointCell.boardState)
            return;

        HintManager.Ins.CloseFrame();
        Deal([.. CellsFromTopRight.Where(IsDealtByHat)], ColorToPlant);

        static bool IsDealtByHat(Cell cell) =>
            cell.JudgeExchange() && cell.GetCap() is { type: ElementType.Normal or ElementType.Special };
    }

    ElementColor ColorToPlant => colorRecord.LastOrDefault(entry => entry.Value >= PiecesOfAMove).Key;

    static void Fail()
    {
        TestPoint.gameState = GameRunState.ready;
        MessageCenter.Ins.Broadcast(MessageConst.GAME_FAIL);
        LevelForms.Open("UILevelNoPossibleMoves");
        Log.Info("-----------------------GameFail---------------------------");
    }

    IEnumerator<Wait> FailUnlessRefilled()
    {
        yield return Wait.Seconds(LastChanceSeconds);

        // A booster may have been used meanwhile. The pass that follows it asks for a reshuffle again if need be.
        var hasNoMove = shuffleList.Count < PiecesOfAMove && aiList.Count == 0 && !special;
        if (hasNoMove && IsStill && !finishFlag && TestPoint.gameState == GameRunState.running)
            Fail();
    }

    /// <summary>Plants a move in one colour and deals the rest at random. False when the cells have no room for one.</summary>
    bool Deal(List<Cell> holeList, ElementColor color)
    {
        var cells = holeList.ToHashSet();
        var spaces = holeList.Select(cell => TestMatchSystem.Ins.EmptyMatch(cell, cells));
        if (spaces.FirstOrDefault(found => found.matchResult) is not { } space)
            return false;

        var randomList = holeList.ConvertAll(cell => cell._piece!);
        var planted = randomList.FindAll(piece => color.IsPlain && piece.color == color);
        foreach (var (piece, cell) in planted.Zip(space.matchCells))
        {
            randomList.Remove(piece);
            holeList.Remove(cell);
            Rehouse(piece, cell);
        }

        DataUtil.ShuffleList(randomList, 0, int.MaxValue);
        DataUtil.ShuffleList(holeList, 0, int.MaxValue);
        foreach (var (piece, cell) in randomList.Zip(holeList))
            Rehouse(piece, cell);

        shuffleSound?.Play();
        BoardMgr.current.DelayCallFunc("Check", Constants.SHUFFLE_TIME, CheckBoard);
        return true;
    }

    static void Rehouse(Piece piece, Cell cell)
    {
        (piece.parentCell, cell._piece, piece.dropFrom) = (cell, piece, cell.Centre);
        piece.SlideTo(cell, Constants.SHUFFLE_TIME);
    }
}
