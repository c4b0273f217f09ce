using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

/// <summary>The grid of cells with everything on it. The rules of play are in its other files, by topic.</summary>
public partial class Board : Component
{
    public const float CELL_DIS_X = Constants.Side;
    public const float CELL_DIS_Y = Constants.Side;

    /// <summary>Every objective is met, and the end-of-level bonus runs.</summary>
    public static bool finishFlag;

    /// <summary>The player has skipped the bonus.</summary>
    public static bool skipFlag;

    /// <summary>The last pass found no move, and no match either.</summary>
    public static bool shuffleFlag;

    /// <summary>The last pass found no match.</summary>
    public static bool roundEndFlag;

    static readonly Vector3 FirstCellCentre = new(-8, -9, 0);
    static int uid;

    public readonly Cell[,] _cells = new Cell[Constants.Rows, Constants.Columns];

    /// <summary>Creates the special that a match has earned.</summary>
    public Action<MatchResult>? createHandle;

    public Action<Piece, int, int>? resetHandle;
    public AudioSource? swapSound, swapBackSound, shuffleSound;

    readonly Dictionary<Layer, SceneObject> layers = [];
    readonly List<SceneObject> maskList = [];
    int awaitedEffects;

    static Board() => PerRun.Reset(() =>
    {
        FlagClear();
        uid = 0;
    });

    public static Board Current => BoardMgr.current._board;

    /// <summary>Every cell, holes included: screen column by column from the left, each from the bottom up.</summary>
    public Cell[] Cells { get; private set; } = [];

    /// <summary>The same in reverse.</summary>
    public Cell[] CellsFromTopRight { get; private set; } = [];

    public SceneObject cellLayer { get; private set; } = null!;
    public SceneObject cellAccessoriesLayer { get; private set; } = null!;

    /// <summary>The parent of every flight and effect, so that all go when the board does.</summary>
    public SceneObject effectLayer { get; private set; } = null!;

    /// <summary>Whether anything that was set off has still to land. Falling pieces don't count.</summary>
    public bool HasWorkPending => awaitedEffects > 0 || FlyMono.currentPropellers.Count > 0 || AnyCellHasWorkPending();

    public bool IsStill => Utilities.MoveHash.Count == 0 && !HasWorkPending;

    public static void FlagClear() => finishFlag = shuffleFlag = roundEndFlag = skipFlag = false;

    public static int SortingOrderOf(Layer layer) => 40 - 10 * (int)layer;

    /// <summary>Makes the layers, and the grid with every cell hidden.</summary>
    public void Init()
    {
        oriPosition = Transform.LocalPosition;
        FlagClear();
        cellLayer = SceneObject.Create("Cells", Transform);
        foreach (var layer in Enumerable.Reverse(Cell.Layers))
            layers[layer] = SceneObject.Create($"Layer{layer}", Transform);
        cellAccessoriesLayer = SceneObject.Create("LayerSp", Transform);
        effectLayer = SceneObject.Create("EffectLayer", Transform);

        Cells = [.. Enumerable.Range(0, _cells.Length).Select(i => CreateCell(i / Constants.Columns, i % Constants.Columns))];
        CellsFromTopRight = [.. Enumerable.Reverse(Cells)];
    }

    public SceneObject GetLayer(Layer layer) => layers[layer];

    public Cell? GetCellByPos(int row, int col) => Utilities.CheckOutOfRanage(row, col) ? null : _cells[row, col];

    /// <summary>Keeps the board from coming to rest until the returned action has run the step.</summary>
    public Action Await(Action step)
    {
        awaitedEffects++;
        return () =>
        {
            awaitedEffects--;
            step();
        };
    }

    /// <summary>Creates an element in a cell; none when its layer is taken there.</summary>
    public Piece? CreatePiece(Cell cell, int id)
    {
        var data = ElementData.Of(id);
        if (cell.GetElementByLayer(data.ElementLayer) is not null)
            return null;

        var piece = CreatePiece(data, cell.Centre);
        piece.parentCell = cell;
        cell.SetElement(piece, piece.layer);
        cell.ReSetState();
        return piece;
    }

    /// <summary>Creates an element that belongs to no cell yet.</summary>
    public Piece CreatePiece(ElementData data, Vector3 position)
    {
        var templates = TemplateRefs.current;
        var template = data.Affiliate.Length > 0
            ? templates.framePiecePrefabs[data.PrefabIndex]
            : templates.elementPrefabs[data.PrefabIndex];
        var piece = Place(template, data, GetLayer(data.ElementLayer), position, SortingOrderOf(data.ElementLayer));
        (piece as FramePiece)?.SetData(data.Affiliate);
        (piece.speed, piece.dropFrom) = (Constants.MoveSpeed, position);
        piece.Owner.Name = uid++.ToString(CultureInfo.InvariantCulture);
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_CREATE, piece.id, piece);
        return piece;
    }

    /// <summary>Creates a marking on a cell's side, which takes no part in play.</summary>
    public Piece CreateCellAccessories(ElementData data, Vector3 position) =>
        Place(TemplateRefs.current.elementPrefabs[data.PrefabIndex], data, cellAccessoriesLayer, position, (int)data.ElementLayer + 1);

    public List<Piece> GetNormalList() =>
        [.. CellsFromTopRight.Select(cell => cell._piece).OfType<Piece>().Where(piece => piece.type == ElementType.Normal)];

    /// <summary>Where the camera looks: a little above the middle of the shown cells, to make room for the objectives.</summary>
    public Vector2 GetCenter()
    {
        var centres = Cells.Where(cell => cell.IsShown).DefaultIfEmpty(Cells[0]).Select(cell => cell.Centre.XY).ToList();
        var middle = (centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max)) / 2;
        return middle - new Vector2(Constants.BOARD_OFFSET_X, Constants.BOARD_OFFSET_Y);
    }

    /// <summary>The lowest and the highest shown cell of a screen column; none for an empty one.</summary>
    public (Cell? Lowest, Cell? Highest) GetVBoundary(int row) => Ends(cell => cell.row == row);

    public (Cell? Leftmost, Cell? Rightmost) GetHBoundary(int col) => Ends(cell => cell.col == col);

    public bool CheckCellIsBoundary(Cell cell) =>
        (GetVBoundary(cell.row), GetHBoundary(cell.col)) is var (column, line)
        && (cell == column.Lowest || cell == column.Highest || cell == line.Leftmost || cell == line.Rightmost);

    /// <summary>Hides new pieces until they are through the top of their column.</summary>
    public void CreateMask()
    {
        ClearMask();
        for (var row = Constants.Rows - 1; row >= 0; row--)
        {
            if (GetVBoundary(row).Highest is { } top)
                maskList.Add(TemplateRefs.current.mask.Copy(top.Transform.Position, effectLayer.Transform));
        }
    }

    public void ClearMask()
    {
        maskList.ForEach(mask => mask.Destroy());
        maskList.Clear();
    }

    public void Hurt(int row, int col) => GetCellByPos(row, col)?.Hurt();

    public void ElementExchange(int cellRow1, int cellCol1, int cellRow2, int cellCol2, Action? backHandle)
    {
        if (GetCellByPos(cellRow2, cellCol2) is { } target)
            GetCellByPos(cellRow1, cellCol1)?.Exchange(target, backHandle);
    }

    /// <summary>A row of the table that numbers the elements of the middle layer.</summary>
    public static JObject? GetData(int id) => (JObject?)gameConfEnumsFileEnum.middle.Read()[id.ToString(CultureInfo.InvariantCulture)];

    public static void Eliminate(Cell cell, Layer layer) => cell.Eliminate(layer);

    public static void BreakLink(Cell cell, Piece piece)
    {
        if (cell.GetElementByLayer(piece.layer) != piece)
            return;

        piece.parentCell = null;
        cell.SetElement(null, piece.layer);
    }

    protected override void OnCreate()
    {
        MessageCenter.Ins.AddListener(MessageConst.ELEMENT_TRIGGER, OnPieceTrigger);
        MessageCenter.Ins.AddListener(MessageConst.COMBO_TRIGGER, Combo);
    }

    protected override void OnDestroyed()
    {
        MessageCenter.Ins.RemoveListener(MessageConst.ELEMENT_TRIGGER, OnPieceTrigger);
        MessageCenter.Ins.RemoveListener(MessageConst.COMBO_TRIGGER, Combo);
    }

    static Piece Place(Piece template, ElementData data, SceneObject parent, Vector3 position, int sortingOrder)
    {
        var piece = template.Copy(parent.Transform);
        piece.Transform.LocalPosition = position;
        piece.SetData(data.ElementLayer, data);
        piece.spriteRenderer?.SortingOrder = sortingOrder;
        return piece;
    }

    Cell CreateCell(int row, int col)
    {
        var cell = TemplateRefs.current.cellPrefab.Copy(cellLayer.Transform);
        (cell.Board, cell.row, cell.col) = (this, row, col);
        cell.Owner.Name = $"{row}_{col}_c";
        cell.Owner.Active = false;
        cell.Transform.LocalPosition = FirstCellCentre + new Vector3(row * CELL_DIS_X, col * CELL_DIS_Y, 0);
        return _cells[row, col] = cell;
    }

    // Asked several times a frame, so a plain loop rather than a predicate.
    [MethodImpl(HotPath.Optimized)]
    bool AnyCellHasWorkPending()
    {
        foreach (var cell in Cells)
        {
            if (cell.HasWorkPending)
                return true;
        }

        return false;
    }

    (Cell?, Cell?) Ends(Predicate<Cell> isInLine)
    {
        var line = Array.FindAll(Cells, cell => cell.IsShown && isInLine(cell));
        return (line.FirstOrDefault(), line.LastOrDefault());
    }
}
