/*
 * Builds the save data of a sub-map from a text drawing. The constructor fills Map with a whole
 * grid of closed cells, whose d is 0, and DrawLine opens the drawn ones and sets their middle
 * layer. The chaining methods then change the same Map, and ToLevel writes the maps of several
 * drawings as one level. Order counts where a method reads Map: Refilled sees only the top cells
 * that are open when it is called.
 */
namespace Pellam.Testing;

/// <summary>
/// A sub-map drawn as text, with its rows from the top separated by slashes or line breaks. Positions are (x, y) from
/// the top left. The letters are those of <see cref="Legend"/>, in either case; '.' is an empty cell and '_' a hole.
/// </summary>
public sealed class LevelDrawing
{
    public const char EmptyCell = '.';
    public const char Hole = '_';

    /// <summary>
    /// Keys are in lower case because the constructor lowers its text. Drawing a letter that is not
    /// listed here throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, int> Legend = new Dictionary<char, int>
    {
        ['r'] = ElementId.Red,
        ['b'] = ElementId.Blue,
        ['g'] = ElementId.Green,
        ['y'] = ElementId.Yellow,
        ['p'] = ElementId.Pink,
        ['o'] = ElementId.Orange,
        ['?'] = ElementId.RandomPiece,
        ['+'] = ElementId.Propeller,
        ['|'] = ElementId.VerticalRocket,
        ['-'] = ElementId.HorizontalRocket,
        ['*'] = ElementId.Bomb,
        ['@'] = ElementId.RainbowPiece,
        ['#'] = ElementId.Box,
        ['2'] = ElementId.Box + 1,
        ['3'] = ElementId.Box + 2,
        ['e'] = ElementId.Envelope,
        ['f'] = ElementId.Firecracker,
        ['l'] = ElementId.PaperRoll,
        ['d'] = ElementId.DiamondRing,
        ['i'] = ElementId.InstantCamera,
        ['c'] = ElementId.Crystal,
        ['x'] = ElementId.ChainBomb,
        ['j'] = ElementId.RedJar,
        ['v'] = ElementId.ValentinesBox,
        ['s'] = ElementId.Sharpener,
        ['='] = ElementId.PencilCell,
        ['!'] = ElementId.SurpriseBox,

        // These cover 2 x 2 cells: draw the other three as empty.
        ['k'] = ElementId.PaperFolder,
        ['h'] = ElementId.ChalkBox,
        ['u'] = ElementId.BrushVase,
    };

    public LevelDrawing(string rows)
    {
        // Lines are trimmed, so indentation is harmless but a leading gap must be drawn with '_'
        // or '.'. Empty lines are kept and count as rows.
        var lines = rows.ToLowerInvariant().Split(['/', '\n'], StringSplitOptions.TrimEntries);
        (Width, Height) = (lines.Max(line => line.Length), lines.Length);
        // Cells are added row by row because CellAt finds them by their index in this list.
        for (var index = 0; index < LevelSaveData.Rows * LevelSaveData.Columns; index++)
            Map.c.Add(new CellData { r = index / LevelSaveData.Columns, c = index % LevelSaveData.Columns, d = 0 });
        foreach (var (y, line) in lines.Index())
            DrawLine(0, y, line);
    }

    /// <summary>
    /// The longest line of the constructor's text; a later DrawLine does not change it.
    /// </summary>
    public int Width { get; }

    public int Height { get; }

    public LevelSaveData Map { get; } = new()
    {
        mv = 20,
        p = new PortalData(),
        d = new SpawnData { r = SpawnData.DefaultPosition, c = SpawnData.DefaultPosition, p = Colours(5) },
        cr = new ColorRateData { e = Colours(5) },
    };

    public static LevelText ToLevel(string name, params LevelDrawing[] subMaps) =>
        new(name, LevelJson.Write(subMaps.Select(drawing => drawing.Map).ToList()));

    /// <summary>
    /// Can also draw over earlier cells: '_' leaves a cell as it was, and '.' opens it without
    /// removing its element. Letters must already be in lower case here.
    /// </summary>
    public void DrawLine(int left, int y, string line)
    {
        foreach (var (x, letter) in line.Index().Where(entry => entry.Item != Hole))
        {
            CellAt(left + x, y).d = (int)CellDirection.Down;
            if (letter != EmptyCell)
                Put(Layer.Mid, Legend[letter], (left + x, y));
        }
    }

    /// <summary>
    /// Sets only the element, replacing what the layer held; a closed cell stays closed.
    /// </summary>
    public LevelDrawing Put(Layer layer, int id, params IEnumerable<(int X, int Y)> positions)
    {
        foreach (var (x, y) in positions)
            CellAt(x, y).e[(int)layer] = id;
        return this;
    }

    /// <summary>Puts an element on every position of a rectangle, both corners included.</summary>
    public LevelDrawing Cover(Layer layer, int id, (int X, int Y) from, (int X, int Y) to) =>
        Put(layer, id, Map.c.Where(cell => cell.c >= from.X && cell.c <= to.X && cell.r >= from.Y && cell.r <= to.Y)
            .Select(cell => (cell.c, cell.r)));

    public LevelDrawing Moves(int moves)
    {
        Map.mv = moves;
        return this;
    }

    public LevelDrawing Goal(int id, int count)
    {
        Map.o.Add(new ObjectiveData { e = id, q = count });
        return this;
    }

    /// <summary>Makes the cells of the top row spawn points that draw by the default weights.</summary>
    public LevelDrawing Refilled()
    {
        // Holes in the top row have d at 0 and get no spawn point.
        foreach (var cell in Map.c.Where(cell => cell.r == 0 && cell.d != 0))
            Spawn((cell.c, 0), new SpawnData { f = 1 });
        return this;
    }

    /// <summary>
    /// The last call for a cell wins, as an earlier point there is removed. Refilled therefore
    /// replaces custom points on the open top cells if it is called after them.
    /// </summary>
    public LevelDrawing Spawn((int X, int Y) at, SpawnData point)
    {
        (point.c, point.r) = at;
        Map.s.RemoveAll(other => (other.c, other.r) == at);
        Map.s.Add(point);
        return this;
    }

    /// <summary>
    /// Entrances and exits lie in two lists matched by position, so both must grow together.
    /// </summary>
    public LevelDrawing Portal((int X, int Y) entrance, (int X, int Y) exit)
    {
        Map.p!.e.Add(LevelSaveData.IndexOf(entrance.Y, entrance.X));
        Map.p.o.Add(LevelSaveData.IndexOf(exit.Y, exit.X));
        return this;
    }

    public LevelDrawing Collectors(params (int X, int Y)[] positions)
    {
        // PointData takes the row first, so (3, 1) is passed as 1, 3.
        Map.pointData.AddRange(positions.Select(at => new PointData(at.Y, at.X)));
        return this;
    }

    /// <summary>
    /// Targets are keyed by cell, so a second one on the same cell replaces the first.
    /// </summary>
    public LevelDrawing Target((int X, int Y) at, int id, int count)
    {
        Map.t[LevelSaveData.KeyOf(at.Y, at.X)] = new TargetData { r = at.Y, c = at.X, e = id, q = count };
        return this;
    }

    public LevelDrawing With(Action<LevelSaveData> change)
    {
        change(Map);
        return this;
    }

    /// <summary>
    /// A count of 5 gives ids 2 to 6, Red to Pink, each with the value 20; Orange is left out.
    /// </summary>
    static Dictionary<int, int> Colours(int count) => Enumerable.Range(ElementId.Red, count).ToDictionary(id => id, _ => 20);

    CellData CellAt(int x, int y) => Map.c[LevelSaveData.IndexOf(y, x)];
}
