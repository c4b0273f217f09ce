using ActLib;
using Pellam;

/// <summary>The cell that takes the pointer: a drag swaps, and a tap fires a special or applies the armed booster.</summary>
public sealed class PointCell : Cell
{
    /// <summary>The booster that is armed.</summary>
    public static BosterUsingState state;

    /// <summary>Whether a booster may be chosen or used now. Swaps and taps don't wait for it.</summary>
    public static bool boardState = true;

    /// <summary>The two squares of the chequered ground.</summary>
    public Sprite[] tiles = [];

    /// <summary>Where the press began, until it has started a swap or ended.</summary>
    Vector2? _clickMousePosition;

    bool isDrag;

    static PointCell() => PerRun.Reset(() => (state, boardState) = (BosterUsingState.None, true));

    /// <summary>The test scene takes input whatever has happened; the game only while there is something to play for.</summary>
    public static bool TakesInput => TestPoint.Mode != TestPoint.GameMode || IsInPlay;

    /// <summary>Whether the level is still to be decided, and not handing over to its next sub-map.</summary>
    public static bool IsInPlay =>
        TestPoint.gameState == GameRunState.running
        && !Board.finishFlag
        && ObjectiveManager.Ins is { Moves: > 0, IsHandingOver: false };

    /// <summary>The step to the neighbour that a drag picks. Sideways goes first.</summary>
    public static (int Right, int Up) SwitchPointGetMoveTarget(float dx, float dy) =>
        Math.Abs(dx) >= Constants.MouseOffset ? (Math.Sign(dx), 0)
        : Math.Abs(dy) >= Constants.MouseOffset ? (0, Math.Sign(dy))
        : (0, 0);

    public override void OnPointerDown(PointerEvent pointer)
    {
        (_clickMousePosition, isDrag) = (null, false);
        if (!OperationHandle())
            return;

        _clickMousePosition = pointer.Position;
        if (pointer.IsPrimary)
            return;

        ReplayController.Note(OperationType.remove, row, col);
        Remove();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || _clickMousePosition is not { } start || !OperationHandle())
            return;

        var (right, up) = SwitchPointGetMoveTarget(pointer.Position.X - start.X, pointer.Position.Y - start.Y);
        if ((right, up) == (0, 0))
            return;

        (_clickMousePosition, isDrag, boardState) = (null, true, false);
        if (Beside(right, up) is not { } target)
            return;

        // Whether the board takes the swap or slides it back, it changes what the board does next.
        ReplayController.Note(OperationType.exchange, row, col, target.row, target.col);
        SwapWith(target);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        var wasDrag = isDrag;
        (_clickMousePosition, isDrag) = (null, false);
        if (!OperationHandle())
            return;

        // The hat needs no cell: the booster bar has already paid for it and reshuffles by itself.
        if (boardState && state is not (BosterUsingState.None or BosterUsingState.Hat))
        {
            ReplayController.Note(OperationType.hammer + (state - BosterUsingState.Hammer), row, col);
            UseBooster();
        }
        else if (!wasDrag)
            FireSpecial();
    }

    /// <summary>A recorded operation on this cell, made again as the player made it.</summary>
    /// <param name="target">The neighbour of a swap.</param>
    public void Replay(OperationType operation, Cell? target)
    {
        if (!OperationHandle())
            return;

        switch (operation)
        {
            case OperationType.exchange when target is not null:
                boardState = false;
                SwapWith(target);
                break;
            case OperationType.click:
                FireSpecial();
                break;
            case OperationType.remove:
                Remove();
                break;
            case OperationType.hammer or OperationType.bow or OperationType.cannon:
                state = BosterUsingState.Hammer + (operation - OperationType.hammer);
                UseBooster();
                break;
        }
    }

    /// <summary>
    /// The hat, as the booster bar deals it: its effect at once, and two seconds later the reshuffle. The test scene
    /// has no booster bar, so this is its way to the hat.
    /// </summary>
    public static void UseHat(Board board)
    {
        if (!TakesInput)
            return;

        ReplayController.Note(OperationType.hat, 0, 0);
        DealHat(board);
    }

    /// <summary>A recorded hat, dealt again.</summary>
    public static void DealHat(Board board)
    {
        ObjectiveManager.Ins.AddLVLItemUseNum(ItemIds.Hat);
        DataPlayer.current?.UseItem(ItemIds.Hat, 1);
        board.HatEffect();
        board.hatsDue++;
        board.Owner.PlayActs(new ActDelay(UIInLevelBosterForm.HatSeconds), new ActCallFunc(() => board.ShuffleHat(new Arg())));
    }

    /// <summary>What a drag towards a neighbour does.</summary>
    public void SwapWith(Cell target) => Utilities.SwitchPiece(row, col, target.row, target.col, () => OnSwapped(target));

    /// <summary>What a tap does: it fires a special that lies free, which costs a move.</summary>
    public void FireSpecial()
    {
        if (GetCap() is not { type: ElementType.Special, IsTrigger: false, IsSliding: false })
            return;

        boardState = false;
        Hurt();
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_CLICK, OperationType.click, row, col);
    }

    protected override void OnFirstEnabled() => Require<SpriteRenderer>().Sprite = tiles[(row + col) % tiles.Length];

    /// <summary>Closes the hint, as any touch does. False when the touch is to be ignored.</summary>
    static bool OperationHandle()
    {
        if (!TakesInput)
            return false;

        HintManager.Ins.CloseFrame();
        return true;
    }

    /// <summary>The test scene's secondary press: the middle element goes at once.</summary>
    void Remove()
    {
        Eliminate(Layer.Mid);
        boardState = false;
    }

    void OnSwapped(Cell target)
    {
        Utilities.SwitchPiece(row, col, target.row, target.col);
        List<Cell> matched = [];
        foreach (var cell in new[] { this, target })
        {
            var result = TestMatchSystem.Ins.Match(Board, cell.row, cell.col, isExchange: true);
            if (result is not { matchResult: true } || cell._piece is { IsTrigger: true })
                continue;

            cell.match = result;
            Board.MatchSpreader(result.matchCells);
            matched.AddRange([.. result.matchCells.Except(matched)]);
        }

        Board.DisposedMatches(matched);
    }

    void UseBooster()
    {
        var itemId = ItemIds.Hammer + (state - BosterUsingState.Hammer);
        ObjectiveManager.Ins.AddLVLItemUseNum(itemId);
        Action<Arg> apply = state switch
        {
            BosterUsingState.Hammer => Board.Hammer,
            BosterUsingState.Bow => Board.Bow,
            _ => Board.Cannon,
        };
        apply(new Arg(this));
        DataPlayer.current?.UseItem(itemId, 1);
        MessageCenter.Ins.Broadcast(MessageConst.USE_BOSTER_INLEVEL);
        (state, boardState) = (BosterUsingState.None, false);
    }
}
