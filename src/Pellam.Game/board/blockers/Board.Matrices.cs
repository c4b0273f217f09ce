using VelKit.Utils;

public partial class Board
{
    /// <summary>The entry of an explode matrix that stands on the element's own cell.</summary>
    const int ExplosionCentre = -2;

    /// <summary>The cell on which one entry of a square matrix lands when another stands on the base cell.</summary>
    public Cell? GetCell(int baseRow, int baseCol, int[] matrix, int index, int baseIndex)
    {
        var side = (int)Math.Sqrt(matrix.Length);
        return GetCellByPos(baseRow + index / side - baseIndex / side, baseCol + index % side - baseIndex % side);
    }

    /// <summary>Hurts the cells around one. An entry of 0 or more is the step in which its cell is hurt.</summary>
    public void ExplodeByMatrix(int row, int col, int[] matrix)
    {
        var fullTime = matrix.Append(0).Max() * Constants.EXPLODE_COEFFICIENT;
        var centre = Array.LastIndexOf(matrix, ExplosionCentre);
        foreach (var (index, step) in matrix.Index())
        {
            var cell = GetCell(row, col, matrix, index, centre);
            if (step < 0 || cell?.GetCap() is not { IsTrigger: false } cap)
                continue;

            cap.Trigger();
            cell.DelayedHurt(step * Constants.EXPLODE_COEFFICIENT, fullTime);
        }
    }

    /// <summary>Places the element ids of a matrix around a cell, converting what is there.</summary>
    public void CreateByMatrix(int row, int col, int[] matrix)
    {
        var root = Math.Sqrt(matrix.Length);
        var centre = (int)Math.Ceiling(root / 2) * ((int)root - 1);
        foreach (var (index, id) in matrix.Index())
        {
            if (id <= 0 || GetCell(row, col, matrix, index, centre) is not { IsShown: true } cell)
                continue;

            var present = cell.GetElementByLayer(ElementData.Of(id).ElementLayer);
            // An element that is there already stays: made anew, it would count for a second time.
            if (present is null)
                CreatePiece(cell, id)?.CreateEffect();
            else if (!present.IsTrigger && present.id != id)
                present.Convert(id);
        }
    }

    /// <summary>Runs an element's creation: around its own cell, or through converters around random others.</summary>
    public void CreateEffect(int row, int col, Piece element)
    {
        var matrix = element.create_matrix;
        if (element.create_data is not [_, > 0 and var targetCount, ..])
        {
            CreateByMatrix(row, col, matrix);
            return;
        }

        var ids = matrix.Where(id => id > 0).Distinct().ToList();
        var candidates = Cells.Where(cell => CanBeConverted(cell) && !ids.Exists(cell.FindTarget)).ToList();
        candidates.RandomShuffle();
        foreach (var target in candidates.Take(targetCount))
        {
            var converter = (element.converter ?? TemplateRefs.current.converterPrefab).Copy(effectLayer.Transform);
            converter.Convert(_cells[row, col], target, () => CreateByMatrix(target.row, target.col, matrix));
        }
    }

    // A piece that is covered or already taken would not convert, and what was sent to it would be lost.
    static bool CanBeConverted(Cell cell) =>
        cell is { _top: null, _piece: { IsTrigger: false, indestruct: false } piece }
        && piece.type is not (ElementType.Block or ElementType.Special);
}
