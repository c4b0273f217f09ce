namespace Pellam.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds. One source may serve several lists.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Fills a view from <see cref="RecyclingList.TakeView"/> for a cell that is coming into sight.</summary>
    Component GetCellView(RecyclingList list, int dataIndex);
}
