using VelKit.Utils;

public partial class Board
{
    const int PiecesOfAMove = 3;
    const float LastChanceSeconds = 2;

    Routine? lastChance;

    /// <summary>
    /// Hats of the test scene that are paid for and still to deal. The test scene takes a hat while the last move's
    /// pieces fall, and the level is not out of moves before its deal has landed.
    /// </summary>
    public int hatsDue;

    /// <summary>Deals the plain pieces anew so that there is a move, or ends the level where that can't be done.</summary>
    public void Shuffle()
    {
        if (shuffleList.Count < PiecesOfAMove)
        {
            lastChance?.Stop();
            lastChance = StartRoutine(FailUnlessRefilled());
        }
        else if (ColorToPlant(plainOnly: true) is { IsPlain: true } color && SpaceFor([.. shuffleList]) is { } space)
        {
            foreach (var candidate in colorRecord.Where(entry => entry.Value >= PiecesOfAMove && entry.Key.IsPlain))
                Log.Info(candidate.Key.ToString());
            Deal([.. shuffleList], color, space);
            ObjectiveManager.Ins._lvlShuffleCount++;
        }
        else
        {
            // A deal without a planted move would ask for another one every half second, for ever.
            Fail();
        }
    }

    /// <summary>
    /// The hat's reshuffle, which deals the specials too and never ends the level. The hat is paid for when it is
    /// pressed, so a board that is still busy is dealt as soon as it comes to rest.
    /// </summary>
    public void ShuffleHat(Arg? arg = null)
    {
        if (!PointCell.boardState)
        {
            StartRoutine(ShuffleHatAtRest());
            return;
        }

        HintManager.Ins.CloseFrame();
        var wasDue = hatsDue > 0;
        hatsDue = Math.Max(0, hatsDue - 1);
        List<Cell> cells = [.. CellsFromTopRight.Where(IsDealtByHat)];
        if (cells.Count >= PiecesOfAMove)
            Deal(cells, ColorToPlant(plainOnly: false), SpaceFor(cells));
        else if (wasDue && IsStill)
            DeclareStable();

        static bool IsDealtByHat(Cell cell) =>
            cell.JudgeExchange() && cell.GetCap() is { type: ElementType.Normal or ElementType.Special };
    }

    IEnumerator<Wait> ShuffleHatAtRest()
    {
        yield return Wait.Until(() => PointCell.boardState);
        ShuffleHat();
    }

    /// <summary>The last colour of the last pass with pieces enough for a move; none if there is none.</summary>
    ElementColor ColorToPlant(bool plainOnly) =>
        colorRecord.LastOrDefault(entry => entry.Value >= PiecesOfAMove && (entry.Key.IsPlain || !plainOnly)).Key;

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

    /// <summary>The first place among the cells where three pieces of one colour would leave a move; none if there is none.</summary>
    static MatchResult? SpaceFor(List<Cell> holeList)
    {
        var cells = holeList.ToHashSet();
        return holeList.Select(cell => TestMatchSystem.Ins.EmptyMatch(cell, cells)).FirstOrDefault(found => found.matchResult);
    }

    /// <summary>Plants a move in one colour where there is a place for it, and deals the rest at random.</summary>
    void Deal(List<Cell> holeList, ElementColor color, MatchResult? space)
    {
        var randomList = holeList.ConvertAll(cell => cell._piece!);
        var planted = randomList.FindAll(piece => color.IsPlain && piece.color == color);
        foreach (var (piece, cell) in planted.Zip(space?.matchCells ?? []))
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
    }

    /// <summary>
    /// Moves a piece to the cell it is dealt. It starts a fall of its own there, so the portals that it has passed in
    /// this turn no longer stop it as if it had come round a loop.
    /// </summary>
    static void Rehouse(Piece piece, Cell cell)
    {
        piece.moveList.Clear();
        (piece.parentCell, cell._piece, piece.dropFrom) = (cell, piece, cell.Centre);
        piece.SlideTo(cell, Constants.SHUFFLE_TIME);
    }
}
