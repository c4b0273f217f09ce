/*
 * Turns one sub-map record into a filled board. Build is the entry point: it sets the state of the
 * cells, places pieces and accessories in them, then adds spawn markers, border, collector points
 * and down links. At turns file coordinates into cells, and Beside reaches their neighbours.
 * Building also refills TestPoint.pointDatas, which outlives the board.
 */
using VelKit.Utils;

/// <summary>Fills an empty board from one sub-map, which must have passed the <see cref="LevelCheck"/>.</summary>
sealed class BoardBuilder(Board board, LevelSaveData record)
{
    static readonly Vector3 SpawnMarkerOffset = new(0, 1.5f, 0);

    Transform Accessories => board.cellAccessoriesLayer.Transform;

    /// <summary>A file counts rows from the top and columns from the left.</summary>
    public static (int Row, int Col) BoardPosition(int fileRow, int fileColumn) =>
        (fileColumn, Constants.Columns - 1 - fileRow);

    /// <summary>A plain piece drawn by the colour weights in place of a random one; any other id unchanged.</summary>
    public static int ChangeRandomElement(int id, ColorRateData rates) =>
        ElementData.Of(id).Type == ElementType.Random
            ? ConfigManager.Ins.GetNormalElementList()[Math.Max(0, MathUtil.RandomByWeight([.. rates.e.Values]))]
            : id;

    public void Build(BorderCorners corners, SpriteRenderer collectorTemplate)
    {
        // The listed cells get their direction and state before any piece is placed, because a
        // piece of several cells also writes to neighbours that may come later in the list.
        record.c.ForEach(ResetCellState);
        record.c.ForEach(Fill);
        BuildSpawnMarkers();
        corners.BuildBoardBorder(board);
        BuildCollectorPoints(collectorTemplate);
        BuildCellData();
        // Has to follow BuildCellData, since it replaces the entrance's ordinary down links; the
        // other way round they would be added beside the portal's link.
        BuildPortalCell();
        board.CreateMask();
    }

    Cell At(int fileRow, int fileColumn)
    {
        // The axes swap and the file's row is mirrored: with nine columns, file row 0, column 3 is
        // board row 3, column 8.
        var (row, col) = BoardPosition(fileRow, fileColumn);
        return board._cells[row, col];
    }

    void ResetCellState(CellData data)
    {
        var cell = At(data.r, data.c);
        cell.direction = (CellDirection)data.d;
        cell.Owner.Active = cell.direction != CellDirection.Empty;
        cell.ReSetState();
    }

    void Fill(CellData data)
    {
        var cell = At(data.r, data.c);
        foreach (var id in data.e.Values)
        {
            var element = ElementData.Of(ChangeRandomElement(id, record.cr!));
            // The id from the file is kept, not the drawn one, so that GameStartShuffle can still
            // tell a random cell and draw again.
            if (element.ElementLayer == Layer.Mid)
                cell.EditorId = id;
            if (element.ElementLayer == Layer.Side)
                board.CreateCellAccessories(element, cell.Centre);
            else
                CreatePiece(cell, element);
        }
    }

    void CreatePiece(Cell anchor, ElementData element)
    {
        var piece = board.CreatePiece(element, anchor.Centre);
        piece.parentCell = anchor;
        // The anchor is the top left cell, and the piece is walked column by column, downwards:
        // height 2 and occupy 4 give the offsets (0, 0), (0, -1), (1, 0), (1, -1).
        for (var index = 0; index < piece.occupy; index++)
        {
            var cell = anchor.Beside(index / piece.height, -(index % piece.height))!;
            cell.SetElement(piece, piece.layer);
            cell.ReSetState();
            if (piece.occupy > 1)
                piece.occupyList.Add(cell);
        }

        if (piece is { layer: Layer.Mid, occupy: 1 })
            piece.Wake();
    }

    void BuildSpawnMarkers()
    {
        var fallback = record.s.Find(spawn => spawn.IsDefaultRecord());
        foreach (var spawn in record.s.Where(spawn => spawn.isVisible && !spawn.IsDefaultRecord()))
        {
            // A spawn with an empty d shows the keys of the default record; with no default record
            // either, it gets no marker.
            if ((spawn.d.Count > 0 ? spawn : fallback) is not { } shown)
                continue;

            var cell = At(spawn.r, spawn.c);
            TemplateRefs.current.spawnPanel.Copy(cell.Centre + SpawnMarkerOffset, Accessories).Init(cell, shown.d.Keys);
        }
    }

    void BuildCollectorPoints(SpriteRenderer template)
    {
        var points = TestPoint.pointDatas;
        points.Clear();
        foreach (var point in record.pointData)
            points[Cell.KeyOf(At(point.r, point.c).row, At(point.r, point.c).col)] = point;

        var look = ElementData.Of(Constants.COLLECTOR_ELEMENT_ID);
        foreach (var cell in board.Cells.Where(IsPoint))
        {
            // The left and right neighbours choose the sprite: a row of three points gets 2, 1, 3
            // from left to right, and a lone point 0.
            var tile = (IsPoint(cell.Beside(-1, 0)), IsPoint(cell.Beside(1, 0))) switch
            {
                (false, false) => 0,
                (true, true) => 1,
                (false, true) => 2,
                (true, false) => 3,
            };
            var marker = template.Copy(cell.Centre + new Vector3(look.OffsetX, look.OffsetY, 0), Accessories);
            marker.Sprite = TemplateRefs.current.sprites[look.Sprite[tile]];
        }

        static bool IsPoint(Cell? cell) => cell is not null && Board.CheckBoardIsCollecionPoint(cell);
    }

    void BuildCellData()
    {
        (int Right, CellDistance Distance)[] links = [(0, CellDistance.Close), (1, CellDistance.Middle), (-1, CellDistance.Middle)];
        foreach (var cell in board.Cells)
        {
            foreach (var (right, distance) in links)
            {
                if (cell.Beside(right, -1) is { } below)
                    cell.AddDownCell(below, distance);
            }
        }
    }

    void BuildPortalCell()
    {
        // Both lists hold indexes into record.c and are paired by position: the first of e leads
        // to the first of o.
        foreach (var (from, to) in record.p!.e.Zip(record.p.o))
        {
            var exit = Mark(record.c[to], Constants.PORTAL_EXIT_ELEMENT_ID);
            var entrance = Mark(record.c[from], Constants.PORTAL_ENTRANCE_ELEMENT_ID);
            entrance.ClearDownCell();
            entrance.AddDownCell(exit, CellDistance.Close);
            // A pair in the lists is a portal, whatever direction its cells were written with.
            entrance.direction = CellDirection.PortalEntrance;
            exit._portalParentCell = entrance;
            // A cell can end one portal and start another; it then stays an entrance, whichever of
            // the two pairs comes first.
            if (!exit.IsPortalEntrance)
                exit.direction = CellDirection.PortalExit;
        }
    }

    /// <summary>Gives one end of a portal its marking, unless the file has placed it.</summary>
    Cell Mark(CellData end, int markingId)
    {
        var cell = At(end.r, end.c);
        if (!end.e.ContainsValue(markingId))
            board.CreateCellAccessories(ElementData.Of(markingId), cell.Centre);
        return cell;
    }
}
