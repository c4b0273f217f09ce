public partial class Board
{
    /// <summary>Clears a screen column outwards from a cell, which may lie off the board.</summary>
    public void VerticalRocket(int row, int col, List<Cell> resets, bool showEffect)
    {
        Take(new RocketLine(this, row, col, IsVertical: true).Cells(), resets);
        DelayedDisposedV(row, col, resets, Constants.ROCKET_DELAYED_TIME, showEffect);
    }

    /// <summary>Clears a screen row outwards from a cell, which may lie off the board.</summary>
    public void HorizontalRocket(int row, int col, List<Cell> resets, bool showEffect)
    {
        Take(new RocketLine(this, row, col, IsVertical: false).Cells(), resets);
        DelayedDisposed(row, col, resets, Constants.ROCKET_DELAYED_TIME, showEffect);
    }

    /// <summary>Hurts the taken cells of a screen column, each as many steps of the delay after firing as it lies away.</summary>
    public void DelayedDisposedV(int row, int col, List<Cell> pieces, float delayedTime, bool showEffect) =>
        ClearLine(new RocketLine(this, row, col, IsVertical: true), pieces, delayedTime, showEffect);

    /// <summary>Hurts the taken cells of a screen row, each as many steps of the delay after firing as it lies away.</summary>
    public void DelayedDisposed(int row, int col, List<Cell> pieces, float delayedTime, bool showEffect) =>
        ClearLine(new RocketLine(this, row, col, IsVertical: false), pieces, delayedTime, showEffect);

    /// <summary>Lays a spreading floor along the screen column of a rocket.</summary>
    public void SpreaderCellDisposedV(int row, int col) => SpreaderCellDisposed(new RocketLine(this, row, col, IsVertical: true));

    /// <summary>Lays a spreading floor along the screen row of a rocket.</summary>
    public void SpreaderCellDisposedH(int row, int col) => SpreaderCellDisposed(new RocketLine(this, row, col, IsVertical: false));

    static void ImpenetrableCellDisposed(RocketLine line, List<Cell> pieces)
    {
        foreach (var spared in line.Shielded(pieces))
        {
            // A piece that spans several cells keeps the cut cell among its pending hits.
            pieces.Remove(spared);
            spared.GetCap()?.Release();
        }
    }

    /// <summary>
    /// A rocket that starts on a spreading floor lays it along its whole line. One that passes spreading floors lays,
    /// on the cells beyond each that can take it, the kind of the last of them that reached a cell.
    /// </summary>
    static void SpreaderCellDisposed(RocketLine line)
    {
        // The floor goes no further than the rocket does, which is not past an impenetrable cap.
        var cells = line.Cells();
        var reached = cells.Except(line.Shielded(cells)).ToList();
        List<Cell> spread = [];
        var id = -1;
        if (line.Origin is { } origin && origin.JudgeSpreader())
        {
            spread = reached;
            id = origin._floor!.id;
        }
        else
        {
            foreach (var source in reached.Where(cell => cell.JudgeSpreader()).ToList())
            {
                var beyond = Enumerable.Reverse(reached).Where(cell => line.IsBeyond(cell, source) && cell.CanSpreader()).ToList();
                if (beyond.Count == 0)
                    continue;

                spread.AddRange(beyond);
                id = source._floor!.id;
            }
        }

        spread.ForEach(cell => cell.DelayedSpreader(line.DelayOf(cell, Constants.ROCKET_DELAYED_TIME), id));
    }

    void ClearLine(RocketLine line, List<Cell> resets, float delayedTime, bool showEffect)
    {
        if (resets.Count == 0)
            return;

        ImpenetrableCellDisposed(line, resets);
        SpreaderCellDisposed(line);
        var fullTime = showEffect ? resets.Max(cell => line.DelayOf(cell, delayedTime)) : 0;
        if (showEffect && line.Origin is { } start)
        {
            LaunchRocket(start, resets.MinBy(line.OffsetOf)!, -line.Direction);
            LaunchRocket(start, resets.MaxBy(line.OffsetOf)!, line.Direction);
        }

        resets.ForEach(cell => cell.DelayedHurt(line.DelayOf(cell, delayedTime), fullTime));
    }

    void LaunchRocket(Cell start, Cell target, Vector3 direction) =>
        TemplateRefs.current.rocketEffect.Copy(effectLayer.Transform).SetTarget(start, target, direction);
}
