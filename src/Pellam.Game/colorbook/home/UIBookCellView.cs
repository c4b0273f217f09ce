namespace Pellam;

/// <summary>One row of the book grid, with a tile for each book of the row.</summary>
public sealed class UIBookCellView : Component
{
    public UIBookCell[] rowUIBookCells = [];

    /// <param name="books">The books of the whole gallery.</param>
    /// <param name="startingIndex">The position in it of the row's first book.</param>
    /// <param name="clicked">Told the id of a tapped book.</param>
    public void SetData(IReadOnlyList<BookData> books, int startingIndex, CellButtonIntegerClickedDelegate clicked)
    {
        foreach (var cell in rowUIBookCells)
        {
            cell.cellButtonDataIntegerClicked = clicked;
            cell.SetData(startingIndex < books.Count ? books[startingIndex] : null);
            startingIndex++;
        }
    }
}
