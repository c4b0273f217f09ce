using System.Runtime.CompilerServices;

/// <summary>One square of the grid. It holds an element in each of four layers, and takes the hits on them.</summary>
public partial class Cell : BaseDelayMono, IHandlesPointerDown, IHandlesPointerUp, IHandlesDrag
{
    /// <summary>The layers that have a slot, from the top down.</summary>
    public static readonly Layer[] Layers = [Layer.Top, Layer.Mid, Layer.Floor, Layer.Bottom];

    /// <summary>The drop links, in the order in which a piece tries them.</summary>
    public readonly List<CanMoveCell> _downCells = [];

    public int row;
    public int col;

    /// <summary>The middle element as the level file gave it, before a colour was drawn for it.</summary>
    public int EditorId;

    public CellDirection direction;
    public CellState _cellState = CellState.HasCell;
    public Piece? _top, _piece, _floor, _bottom;

    /// <summary>The match whose special appears here when the piece has gone.</summary>
    public MatchResult? match;

    /// <summary>Something changed here, and the fall must look again.</summary>
    public bool dropFlag;

    /// <summary>For a portal's exit, its entrance.</summary>
    public Cell? _portalParentCell;

    Transform? _combineTarget;

    public Board Board { get; internal set; } = null!;

    /// <summary>The position on the board. Pieces go by it, and not by the world's, since the board can shake.</summary>
    public Vector3 Centre => Transform.LocalPosition;

    /// <summary>False for a hole in the board.</summary>
    public bool IsShown => Owner.Active;

    public bool IsPortalEntrance => direction == CellDirection.PortalEntrance;

    /// <summary>Whether a hit, a removal or a movement has begun here and is not over.</summary>
    public bool HasWorkPending
    {
        [MethodImpl(HotPath.Optimized)]
        get => dropFlag || HasCallPending || _piece is { IsBusy: true };
    }

    public static int KeyOf(int row, int col) => row * 100 + col;

    /// <summary>The cell that many steps to the right and up; none off the board.</summary>
    public Cell? Beside(int right, int up) => Board.GetCellByPos(row + right, col + up);

    public int StepsTo(int otherRow, int otherCol) => Math.Abs(row - otherRow) + Math.Abs(col - otherCol);

    public Piece? GetElementByLayer(Layer layer) => Slot(layer);

    /// <summary>The topmost element, which is the one that a hit lands on.</summary>
    public Piece? GetCap() => _top ?? _piece ?? _floor ?? _bottom;

    public void SetElement(Piece? element, Layer layer)
    {
        Slot(layer) = element;
        Owner.Active = true;
        if (layer is not (Layer.Mid or Layer.Side))
            return;

        element?.CanMove = true;
        ReSetState();
    }

    public void LayerClear(Layer layer) => Slot(layer) = null;

    public bool IsOpen() => _cellState == CellState.Empty;

    public void ReSetState() =>
        _cellState = _piece is null && _top is null or { through: true } && IsShown && !isAwaitingSpecial
            ? CellState.Empty
            : CellState.HasCell;

    public void SetCellState(CellState state) => _cellState = state;

    public Piece? GetPiece() => _piece;

    /// <summary>Stores the piece without touching the cell's state, as the swap does.</summary>
    public void SetPiece(Piece? piece) => _piece = piece;

    /// <summary>Whether the cell is a hole in the board.</summary>
    public bool JudgeEmpty() => !IsShown;

    public void AddPortalParentCell(Cell entrance) => _portalParentCell = entrance;

    public Cell? GetPortalParentCell() => _portalParentCell;

    public void SetCombine(Cell target) => _combineTarget = target.Transform;

    /// <summary>Draws the piece into the cell in which its match leaves a special, and ends it there.</summary>
    public void Combine()
    {
        if (_piece is not { } piece || _combineTarget?.Owner.Get<Cell>() is not { } target)
            return;

        piece.Trigger();
        piece.SlideTo(target, Constants.EXCHANGE_DELAYED_TIME);
        DelayCallFunc("Combine", Constants.EXCHANGE_DELAYED_TIME, () => End(piece, Layer.Mid));
    }

    public void AddDownCell(Cell cell, CellDistance distance) => _downCells.Add(new CanMoveCell(cell, distance));

    public void ClearDownCell() => _downCells.Clear();

    /// <summary>The first link along which this cell's piece could fall now.</summary>
    [MethodImpl(HotPath.Optimized)]
    public CanMoveCell? GetNextCell(DropType dropType, CellDistance distance) =>
        dropType == DropType.Down && JudgeMovable() ? FindCellByType(_downCells, distance) : null;

    public Cell? GetDropCell() => GetNextCell(DropType.Down, CellDistance.All)?.MoveCell;

    [MethodImpl(HotPath.Optimized)]
    public static CanMoveCell? FindCellByType(List<CanMoveCell> links, CellDistance distance)
    {
        foreach (var link in links)
        {
            if (link.MoveCell.IsOpen() && (distance == CellDistance.All || link.MoveDistance == distance))
                return link;
        }

        return null;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    ref Piece? Slot(Layer layer) =>
        ref layer == Layer.Top ? ref _top
        : ref layer == Layer.Floor ? ref _floor
        : ref layer == Layer.Bottom ? ref _bottom
        : ref _piece;
}
