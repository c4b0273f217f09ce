/// <summary>One swap or tap of a recorded game.</summary>
/// <param name="time">Seconds since the level began.</param>
/// <param name="targetRow">The cell swapped with; 0 for a tap, like <paramref name="targetCol"/>.</param>
public readonly record struct Operation(float time, OperationType type, int row, int col, int targetRow, int targetCol);
