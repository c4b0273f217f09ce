using System.Runtime.CompilerServices;
using VelKit.Actions;

public partial class Board
{
    const int BonusDraws = 99;

    /// <summary>Ends a turn: what grows, and was not hit, regains a hit point.</summary>
    public void DoRoundEndInfo()
    {
        foreach (var cell in Cells)
        {
            cell._piece?.moveList.Clear();
            if (cell._piece is { } piece && CheckCellCanConsecutive(piece))
                DoCellConsecutive(piece);
        }
    }

    [MethodImpl(HotPath.Optimized)]
    public int GetTriggerCount()
    {
        var count = 0;
        foreach (var cell in Cells)
            count += cell.GetCap() is { IsTrigger: true } ? 1 : 0;
        return count;
    }

    /// <summary>0 when nothing is triggered and no cell is waiting for a falling piece.</summary>
    public int JudgeStatic() =>
        GetTriggerCount() + (Utilities.MoveHash.Count == 0 ? 0 : Cells.Count(cell => cell.IsShown && cell.GetCap() is null));

    /// <summary>
    /// Frees what is still marked when nothing is pending. A hit lands on a cell's cap, which need not be the element
    /// that was marked for it: a piece may have fallen onto a marked floor.
    /// </summary>
    public void ReleaseStrays()
    {
        foreach (var cell in Cells)
        {
            foreach (var layer in Cell.Layers)
            {
                if (cell.GetElementByLayer(layer) is not { IsTrigger: true } stray)
                    continue;

                stray.hurtList.Clear();
                stray.Release();
            }
        }
    }

    /// <summary>One wave of the end-of-level bonus: a hit on a random piece for each move that is left.</summary>
    public void FinalDisposed(int moves)
    {
        var random = new Random(VelRandom.ClockSeed);
        List<Cell> wave = [];
        for (var draw = 0; draw < BonusDraws && wave.Count < moves; draw++)
        {
            var cell = _cells[random.Next(Constants.Rows), random.Next(Constants.Columns)];
            if (cell.GetCap() is { IsTrigger: false, layer: Layer.Mid, indestruct: false })
                Take([cell], wave);
        }

        HurtAll(wave);
    }

    /// <summary>Fires every special that is left.</summary>
    /// <returns>Always 0.</returns>
    public int FinalTrigger()
    {
        List<Cell> specials = [];
        Take(Cells.Where(cell => cell.GetCap() is { type: ElementType.Special }), specials);
        HurtAll(specials);
        return 0;
    }

    /// <summary>Whether the piece grows at this turn's end. All three tests run, for what they bring up to date.</summary>
    static bool CheckCellCanConsecutive(Piece piece)
    {
        var (grows, isNewTurn, wasHurt) = (CheckCellIsConsecutive(piece), CheckIsCurrentMoveTurn(piece), CheckCellIsHurt(piece));
        return grows && isNewTurn && !wasHurt;
    }

    static bool CheckCellIsConsecutive(Piece piece) => piece.consecutive;

    /// <summary>Whether a move has been spent since the piece was last hit or tested; it is then up to date.</summary>
    static bool CheckIsCurrentMoveTurn(Piece piece)
    {
        var moves = ObjectiveManager.Ins.Moves;
        if (piece.currentMoves == moves)
            return false;

        piece.currentMoves = moves;
        return true;
    }

    /// <summary>Whether the piece was hit since the last test, which is forgotten.</summary>
    static bool CheckCellIsHurt(Piece piece)
    {
        var wasHurt = piece.isHurt;
        piece.isHurt = false;
        return wasHurt;
    }

    static void DoCellConsecutive(Piece piece)
    {
        if (piece.curHp >= piece.hp)
            return;

        piece.CurrentHp++;
        piece.CreateEffect();
    }
}
