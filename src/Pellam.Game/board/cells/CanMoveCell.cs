/// <summary>A drop link: a cell into which a piece may fall.</summary>
public sealed record CanMoveCell(Cell MoveCell, CellDistance MoveDistance);
