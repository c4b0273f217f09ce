namespace Pellam.Testing;

/// <summary>A drawn level for a test to play. Positions are (x, y) from the drawing's top left.</summary>
public sealed class TestLevel : LevelHost
{
    readonly LevelDrawing drawing;

    public TestLevel(int seed, params LevelDrawing[] subMaps) : base(LevelDrawing.ToLevel("drawn", subMaps), seed)
    {
        drawing = subMaps[0];
        RunUntilAtRest();
    }

    public Cell this[int x, int y] => Board._cells[x, Constants.Columns - 1 - y];

    /// <summary>The drawn area as it is now, in the letters of the drawing.</summary>
    public string Rows => string.Join('/', BoardText.Lines(Board).Take(drawing.Height).Select(line => line[..drawing.Width]));

    public IEnumerable<Piece> Specials =>
        Board.Cells.Select(cell => cell._piece).OfType<Piece>().Where(piece => piece.type == ElementType.Special);

    public int MovesLeft => ObjectiveManager.Ins.Moves;

    /// <summary>
    /// Starts a level without spawn points, see <see cref="LevelDrawing"/>. Where there is room, a spare move in the
    /// bottom right corner keeps the reshuffle away from the drawing.
    /// </summary>
    public static TestLevel Draw(string rows, Action<LevelDrawing>? setUp = null, int seed = 1)
    {
        var drawing = new LevelDrawing(rows);
        if (drawing.Height < LevelSaveData.Rows - 1)
            drawing.DrawLine(5, LevelSaveData.Rows - 1, "oopo");
        setUp?.Invoke(drawing);
        return new TestLevel(seed, drawing);
    }

    public int Remaining(int objectiveId) => ObjectiveManager.Ins.currentProgress[objectiveId];

    public void Drag((int X, int Y) from, (int X, int Y) to) => Drag(this[from.X, from.Y], this[to.X, to.Y]);

    public void Tap(int x, int y) => Tap(this[x, y]);

    /// <summary>Runs until the board rests, which must then be sound, or until the level is finished or over.</summary>
    public void RunUntilAtRest()
    {
        RunUntil(() => Driver.IsAtRest || HasEnded || Board.finishFlag);
        if (Driver.IsAtRest && RestingBoard.FindFault(Board) is { } fault)
            throw new InvalidOperationException($"{fault} (seed {RandomSeed})\n{BoardText.Of(Board)}");
    }
}
