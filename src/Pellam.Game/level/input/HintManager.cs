using System.Runtime.CompilerServices;

public enum HintState
{
    /// <summary>A hint is shown, or was tried.</summary>
    open,

    /// <summary>Waiting for the board to settle.</summary>
    close,

    /// <summary>The board has settled, and the time runs.</summary>
    wait,
}

/// <summary>Shows a move when the board has been left alone: the piece nudges, and its match is outlined.</summary>
public sealed class HintManager
{
    const float _hintTime = 5;

    /// <summary>A nudge goes out, holds, comes back and rests. These are the times at which each of those ends.</summary>
    const float NudgeOut = 0.1f, NudgeHeld = 0.15f, NudgeBack = 0.25f, NudgeCycle = 0.75f;

    const float NudgeFraction = 0.1f;

    static readonly (int Right, int Up)[] Sides = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    readonly List<SceneObject> objects = [];
    Transform? movePiece;
    Routine? nudging;
    float count;

    public static HintManager Ins => PerRun<HintManager>.Value;

    public HintState state { get; private set; } = HintState.close;

    public void ChangeState(HintState next) => (state, count) = (next, 0);

    [MethodImpl(HotPath.Optimized)]
    public void HintUpdate()
    {
        if (state == HintState.wait && (count += Clock.Delta) >= _hintTime)
            Hint();
    }

    public void Hint()
    {
        if (state == HintState.open)
            return;

        ChangeState(HintState.open);
        var board = Board.Current;
        if (board.aiList is [var first, ..]
            && TestMatchSystem.Ins.AIMatch(board, first.row, first.col) is { targetCell: { } target } move)
        {
            ShowMove(first, target);
            move.matchCells.ForEach(cell => ShowEffect(cell, move.matchCells));
        }
    }

    public void CloseFrame()
    {
        nudging?.Stop();
        movePiece?.LocalPosition = Vector3.Zero;
        (nudging, movePiece) = (null, null);
        objects.ForEach(frame => frame.Destroy());
        objects.Clear();
        ChangeState(HintState.close);
    }

    static IEnumerator<Wait> ActMove(Transform picture, Vector3 reach)
    {
        for (var time = 0f; ; time = (time + Clock.Delta) % NudgeCycle)
        {
            var part = Math.Min(time / NudgeOut, (NudgeBack - time) / (NudgeBack - NudgeHeld));
            picture.LocalPosition = reach * Math.Clamp(part, 0, 1);
            yield return Wait.NextFrame;
        }
    }

    // Only the picture moves, so to the rules the piece stands on its cell all the while.
    void ShowMove(Cell moveCell, Cell targetCell)
    {
        movePiece = moveCell._piece!.spriteRenderer!.Transform;
        nudging = moveCell._piece.StartRoutine(ActMove(movePiece, (targetCell.Centre - moveCell.Centre) * NudgeFraction));
    }

    void ShowEffect(Cell cell, List<Cell> group)
    {
        foreach (var (right, up) in Sides.Where(side => cell.Beside(side.Right, side.Up) is not { } next || !group.Contains(next)))
        {
            var frame = TemplateRefs.current.hintFrame.Copy(cell.Centre + new Vector3(right, up, 0), cell.Board.effectLayer.Transform);
            objects.Add(frame.Turned(right == 0 ? 0 : 90));
        }
    }
}
