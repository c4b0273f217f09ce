using System.Runtime.CompilerServices;

public sealed partial class TestPoint
{
    FallSystem _fallSystem = new();

    /// <summary>Something has been set off since the last pass that found nothing pending.</summary>
    bool isUnsettled;

    /// <summary>Whether nothing more will happen on the board until the player acts.</summary>
    public bool IsAtRest => curBoard is { IsStill: true } && !isUnsettled && !_fallSystem.dropFlag;

    bool IsAsleep => mode == GameMode && gameState == GameRunState.ready;

    [MethodImpl(HotPath.Optimized)]
    protected override void OnFrame()
    {
        if (curBoard is not { } board || IsAsleep)
            return;

        isUnsettled |= board.HasWorkPending;
        FallSystem.SpawnItem(board);
        board.DropTrigger();
        _fallSystem.TestDropLogic();
        if (Utilities.MoveHash.Count == 0)
            StepAtRest(board);
        if (board != curBoard || IsAsleep)
            return;

        var isFree = Utilities.MoveHash.Count == 0 && board.GetTriggerCount() == 0;
        if (Utilities.MoveHash.Count == 0)
            HintManager.Ins.HintUpdate();
        if (isFree && !Board.finishFlag)
            EndTurn(board);

        PointCell.boardState = isFree
            && !Array.Exists(board.Cells, cell => cell._piece is { IsSliding: true } || cell.IsHammerDue);
    }

    static void EndTurn(Board board)
    {
        // Not before the board is still: a reshuffle would deal pieces whose hits are still to land.
        if (!(Board.roundEndFlag || Board.shuffleFlag) || board.HasWorkPending)
            return;

        if (Board.roundEndFlag)
            board.DoRoundEndInfo();
        // The test scene's driver steps on after the level has ended, when a reshuffle would end it again.
        if (Board.shuffleFlag && gameState == GameRunState.running)
            board.Shuffle();
        Board.roundEndFlag = Board.shuffleFlag = false;
    }

    /// <summary>Runs the board pass when a fall has ended, and once more when the last pending thing has landed.</summary>
    [MethodImpl(HotPath.Optimized)]
    void StepAtRest(Board board)
    {
        var isQuiet = (isUnsettled || _fallSystem.dropFlag) && !board.HasWorkPending;
        if (!isQuiet && !_fallSystem.dropFlag)
            return;

        if (isQuiet)
            board.ReleaseStrays();
        FallSystem.WakeStragglers(board);
        if (Utilities.MoveHash.Count > 0)
            return;

        _fallSystem.dropFlag = false;
        if (isQuiet && ObjectiveManager.Ins.IsHandingOver)
        {
            MessageCenter.Ins.Broadcast(MessageConst.GAME_MAP_CHANGE);
            return;
        }

        Utilities.CheckBoard();
        if (Board.finishFlag && !Board.skipFlag)
            StepBonus(board);
        isUnsettled = board.HasWorkPending;
    }

    void StepBonus(Board board)
    {
        board.FinalDisposed(ObjectiveManager.Ins.Moves);
        board.FinalTrigger();
        if (board.JudgeStatic() > 0 || !board.IsStill)
            return;

        Board.finishFlag = false;
        CloseTapToSkip();
        DeclareWin();
    }
}
