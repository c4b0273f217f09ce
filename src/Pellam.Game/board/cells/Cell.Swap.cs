public partial class Cell
{
    /// <summary>
    /// Goes into both the slide and the delay of the call that follows it, so change it for both
    /// together.
    /// </summary>
    const float PauseAfterSwap = 0.01f;

    /// <summary>
    /// Slides this cell's piece and a neighbour's to each other's places. They change cells, which costs a move, only
    /// if one is a special or one would match.
    /// </summary>
    /// <param name="backHandle">Runs when the slide ends, except for two specials, which combine instead.</param>
    public void Exchange(Cell target, Action? backHandle)
    {
        // A refusal returns before anything is scheduled, so backHandle does not run then.
        if (_piece is not { } mine || target._piece is not { } theirs || !JudgeExchange() || !target.JudgeExchange())
            return;

        // With two rainbows the order counts: mine takes the colour of theirs, then theirs gets
        // that same colour back.
        TakeColourIfRainbow(mine, theirs);
        TakeColourIfRainbow(theirs, mine);
        var specials = (mine.type == ElementType.Special ? 1 : 0) + (theirs.type == ElementType.Special ? 1 : 0);
        if (specials > 0)
            Board.MatchSpreader([this, target]);

        // Both slides start before it is known whether the swap counts; without a match the cells
        // keep their own pieces.
        Slide(theirs, this);
        Slide(mine, target);
        Board.swapSound?.Play();
        DelayCallFunc(
            "Exchange",
            Constants.EXCHANGE_DELAYED_TIME + PauseAfterSwap,
            specials == 2 ? () => CombineSpecials(target, mine.SEType, theirs.SEType) : backHandle);

        // PreMatch is asked while both cells still hold their old pieces, and not at all once a
        // special is involved.
        var matcher = TestMatchSystem.Ins;
        if (specials > 0 || matcher.PreMatch(Board, this, target) || matcher.PreMatch(Board, target, this))
            CommitSwap(target, mine, theirs);
    }

    static void TakeColourIfRainbow(Piece piece, Piece other)
    {
        if (piece.SEType == SpecialElementType.Rainbow)
            piece.color = other.color;
    }

    static void Slide(Piece piece, Cell destination)
    {
        piece.PutOnItsCell();
        piece.SlideTo(destination, Constants.EXCHANGE_DELAYED_TIME, PauseAfterSwap);
    }

    void CommitSwap(Cell target, Piece mine, Piece theirs)
    {
        // Listeners are told before the pieces change cells, so they still find the old
        // arrangement.
        MessageCenter.Ins.Broadcast(
            MessageConst.ELEMENT_EXCHANGE, OperationType.exchange, row, col, target.row, target.col);
        (target._piece, _piece) = (mine, theirs);
        (mine.parentCell, theirs.parentCell) = (target, this);
        (mine.dropFrom, theirs.dropFrom) = (target.Centre, Centre);
    }

    /// <summary>
    /// Runs after CommitSwap, when each special is already in the other's cell. Both are removed
    /// without firing, and the combination is announced at the target.
    /// </summary>
    void CombineSpecials(Cell target, SpecialElementType dragged, SpecialElementType other)
    {
        ConstraintEliminate(Layer.Mid);
        target.ConstraintEliminate(Layer.Mid);
        MessageCenter.Ins.Broadcast(MessageConst.COMBO_TRIGGER, dragged, other, target.row, target.col);
    }
}
