/*
 * Writes the middle layer of a board as lines of letters by reading the legend of LevelDrawing
 * backwards, so that a test can compare boards as text.
 */
namespace Pellam.Testing;

/// <summary>A board as text, in the letters of <see cref="LevelDrawing"/>.</summary>
public static class BoardText
{
    /// <summary>
    /// ToDictionary throws if two letters of the legend share an id.
    /// </summary>
    static readonly Dictionary<int, char> Letters = LevelDrawing.Legend.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static string Of(Board board) => string.Join('\n', Lines(board));

    /// <summary>The middle layer, from the top row down.</summary>
    public static IEnumerable<string> Lines(Board board) =>
        board.Cells.GroupBy(cell => cell.col).Reverse().Select(line => string.Concat(line.Select(LetterOf)));

    /// <summary>
    /// A box shows its hit points: 1 gives '#', 2 gives '2' and 3 gives '3'.
    /// </summary>
    static char LetterOf(Cell cell) => cell._piece switch
    {
        null => cell.IsShown ? LevelDrawing.EmptyCell : LevelDrawing.Hole,
        var piece when ElementData.CountedAs(piece.id) == ElementId.Box => Letters[ElementId.Box + Math.Max(0, piece.curHp - 1)],
        var piece when Letters.TryGetValue(piece.id, out var letter) => letter,
        var piece => Letters.GetValueOrDefault(ElementData.CountedAs(piece.id), '%'),
    };
}
