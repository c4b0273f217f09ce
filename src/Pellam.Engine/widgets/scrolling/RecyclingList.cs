namespace Pellam.Engine;

/// <summary>
/// A scroll view over a row or column of any length, which keeps views only for the cells in sight. Each view is
/// sized to its cell. A grid is a list whose cells are rows of tiles.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<(float Start, float Length)> cells = [];
    readonly List<(int Index, Component View)> shown = [];
    readonly List<Component> spare = [];
    readonly Dictionary<Component, Component> templateOf = [];

    public IListSource? Source { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public int CellCount => cells.Count;

    /// <summary>The views in sight, in the order of their cells.</summary>
    public IEnumerable<Component> Views => shown.OrderBy(cell => cell.Index).Select(cell => cell.View);

    /// <summary>Asks the source about everything anew.</summary>
    /// <param name="keepPlace">False goes back to the start of the list.</param>
    public void Reload(bool keepPlace = false)
    {
        Retire(keepFrom: 0, keepTo: 0);
        cells.Clear();
        var end = Vertical ? Padding.Top : Padding.Left;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            cells.Add((end + (i > 0 ? Spacing : 0), Source!.GetCellViewSize(this, i)));
            end = cells[i].Start + cells[i].Length;
        }

        Content.Size = MainAxis.Compose(
            end + (Vertical ? Padding.Bottom : Padding.Right), Content.Size.Across(MainAxis));
        Halt();
        Offset = keepPlace ? Vector2.Clamp(Offset, Vector2.Zero, Range) : Vector2.Zero;
        ShowCellsInSight();
    }

    /// <summary>An active view made from a template: one that has gone out of sight if there is any.</summary>
    public T TakeView<T>(T template) where T : Component
    {
        var view = (T?)spare.FindLast(candidate => templateOf[candidate] == template) ?? template.Copy(Content);
        spare.Remove(view);
        templateOf[view] = template;
        view.Owner.Active = true;
        return view;
    }

    /// <summary>Glides until a cell is as near the middle of the view as it can come.</summary>
    public void GlideToCell(int dataIndex)
    {
        var (start, length) = cells[dataIndex];
        GlideTo(MainAxis.Compose(start + (length - Viewport.Size.Along(MainAxis)) / 2, 0));
    }

    protected override void Arrange()
    {
        base.Arrange();
        ShowCellsInSight();
    }

    void ShowCellsInSight()
    {
        var from = Offset.Along(MainAxis);
        var to = from + Viewport.Size.Along(MainAxis);
        var first = 0;
        while (first < cells.Count && cells[first].Start + cells[first].Length <= from)
            first++;
        var end = first;
        while (end < cells.Count && cells[end].Start < to)
            end++;

        Retire(first, end);
        for (var index = first; index < end; index++)
        {
            if (!IsShown(index))
                Show(index);
        }
    }

    bool IsShown(int index)
    {
        foreach (var cell in shown)
        {
            if (cell.Index == index)
                return true;
        }

        return false;
    }

    void Retire(int keepFrom, int keepTo)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (index, view) = shown[i];
            if (index >= keepFrom && index < keepTo)
                continue;

            shown.RemoveAt(i);
            view.Owner.Active = false;
            spare.Add(view);
        }
    }

    void Show(int index)
    {
        var view = Source!.GetCellView(this, index);
        shown.Add((index, view));

        // Both anchors of the scrolling axis lie on the edge where the list starts.
        var (start, length) = cells[index];
        if (Vertical)
            view.Frame.Span(Vector2.UnitY, Vector2.One, Padding with { Top = start, Bottom = -start - length });
        else
            view.Frame.Span(Vector2.Zero, Vector2.UnitY, Padding with { Left = start, Right = -start - length });
    }
}
