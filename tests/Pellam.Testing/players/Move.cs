/*
 * Lists the taps and swaps that a board would accept and plays a chosen one through the host; a
 * list describes the pieces as they stand, so it must be drawn up again once the board has
 * changed.
 */
namespace Pellam.Testing;

/// <summary>Something that costs a move: a swap, or without a second cell a tap on a special.</summary>
public sealed record Move(Cell From, Cell? To = null)
{
    public static List<Move> AllOn(Board board)
    {
        List<Move> moves = [];
        foreach (var cell in board.Cells.Where(cell => cell.JudgeExchange()))
        {
            if (IsSpecial(cell))
                moves.Add(new Move(cell));
            // Looking only right and up finds each neighbouring pair once, as the left or lower
            // cell of a pair brings it in.
            foreach (var other in new[] { cell.Beside(1, 0), cell.Beside(0, 1) })
            {
                if (other is not null && other.JudgeExchange() && IsAccepted(cell, other))
                    moves.Add(new Move(cell, other));
            }
        }

        return moves;
    }

    public void Play(LevelHost host)
    {
        if (To is null)
            host.Tap(From);
        else
            host.Drag(From, To);
    }

    static bool IsSpecial(Cell cell) => cell._piece!.type == ElementType.Special;

    static bool IsAccepted(Cell one, Cell other) =>
        IsSpecial(one) || IsSpecial(other)
        || TestMatchSystem.Ins.PreMatch(one.Board, one, other) || TestMatchSystem.Ins.PreMatch(one.Board, other, one);
}
