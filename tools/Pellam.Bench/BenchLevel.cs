using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>A full board of six colours, refilled from every column's top, with moves and goals that never run out.</summary>
static class BenchLevel
{
    public const string Name = "bench";

    public static string Text { get; } = LevelDrawing.ToLevel(Name, Drawing()).Text!;

    static LevelDrawing Drawing()
    {
        var row = new string('?', LevelSaveData.Columns);
        var drawing = new LevelDrawing(string.Join('/', Enumerable.Repeat(row, LevelSaveData.Rows)))
            .Refilled()
            .Moves(9999)
            .Goal(ElementId.Red, 99999);
        foreach (var colour in Enumerable.Range(ElementId.Red, 6))
        {
            drawing.Map.cr!.e[colour] = 20;
            drawing.Map.d!.p[colour] = 20;
            foreach (var point in drawing.Map.s)
                point.p[colour] = 20;
        }

        return drawing;
    }
}
