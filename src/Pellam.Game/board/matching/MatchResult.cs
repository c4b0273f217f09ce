/// <summary>The matcher's answer about one cell.</summary>
public class MatchResult
{
    public readonly List<Cell> matchCells = [];
    public bool matchResult;

    /// <summary>The special that the match leaves, and where.</summary>
    public SpecialElementType createType;

    public int createRow, createCol;

    public ElementType createElement => createType == SpecialElementType.None ? ElementType.None : ElementType.Special;
}

/// <summary>A possible move. Its cells are the partners and the target, without the cell that the piece leaves.</summary>
public sealed class AIMatchResult : MatchResult
{
    public Cell? moveCell;
    public Cell? targetCell;
}
