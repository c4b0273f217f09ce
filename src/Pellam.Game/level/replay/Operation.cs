/// <summary>One thing that the player did in a recorded game: a swap, a tap, a removal, a booster or the skip.</summary>
/// <param name="time">Seconds since the level began.</param>
/// <param name="targetRow">The cell swapped with; 0 for every other kind, like <paramref name="targetCol"/>.</param>
public readonly record struct Operation(float time, OperationType type, int row, int col, int targetRow, int targetCol);
