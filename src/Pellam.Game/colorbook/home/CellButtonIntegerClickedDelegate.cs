namespace Pellam;

/// <summary>Told the id of the book whose tile was tapped.</summary>
public delegate void CellButtonIntegerClickedDelegate(int bookId);
