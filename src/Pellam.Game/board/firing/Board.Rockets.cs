public partial class Board
{
    /// <summary>Clears a screen column outwards from a cell, which may lie off the board.</summary>
    public void VerticalRocket(int row, int col, List<Cell> resets, bool showEffect) =>
        ClearLine(new RocketLine(this, row, col, IsVertical: true), resets, showEffect);

    /// <summary>Clears a screen row outwards from a cell, which may lie off the board.</summary>
    public void HorizontalRocket(int row, int col, List<Cell> resets, bool showEffect) =>
        ClearLine(new RocketLine(this, row, col, IsVertical: false), resets, showEffect);

    static void ImpenetrableCellDisposed(RocketLine line, List<Cell> pieces)
    {
        foreach (var spared in line.Shielded(pieces))
        {
            // A piece that spans several cells keeps the cut cell among its pending hits.
            pieces.Remove(spared);
            spared.GetCap()?.Release();
        }
    }

    /// <summary>A rocket carries a spreading floor onwards: from where it starts, or from where it passes one.</summary>
    static void SpreaderCellDisposed(RocketLine line)
    {
        var cells = line.Cells();
        var reached = cells.Except(line.Shielded(cells)).ToList();
        var sources = reached.Prepend(line.Origin).OfType<Cell>().Where(cell => cell.JudgeSpreader());
        foreach (var source in sources)
        {
            foreach (var cell in reached.Where(cell => source == line.Origin || line.IsBeyond(cell, source)))
                cell.DelayedSpreader(line.DelayOf(cell), source._floor!.id);
        }
    }

    void ClearLine(RocketLine line, List<Cell> resets, bool showEffect)
    {
        Take(line.Cells(), resets);
        if (resets.Count == 0)
            return;

        ImpenetrableCellDisposed(line, resets);
        SpreaderCellDisposed(line);
        var fullTime = showEffect ? resets.Max(line.DelayOf) : 0;
        if (showEffect && line.Origin is { } start)
        {
            LaunchRocket(start, resets.MinBy(line.OffsetOf)!, -line.Direction);
            LaunchRocket(start, resets.MaxBy(line.OffsetOf)!, line.Direction);
        }

        resets.ForEach(cell => cell.DelayedHurt(line.DelayOf(cell), fullTime));
    }

    void LaunchRocket(Cell start, Cell target, Vector3 direction) =>
        TemplateRefs.current.rocketEffect.Copy(effectLayer.Transform).SetTarget(start, target, direction);
}
