/// <summary>A cell of the prototype board. On the edge it has no neighbour in that direction.</summary>
public sealed class eCell : Component
{
    public int Row;
    public int Col;

    /// <summary>The cell below.</summary>
    public eCell? nextCell;

    /// <summary>The cell above.</summary>
    public eCell? preCell;

    public eCell? rightCell;
    public eCell? leftCell;
    public eElementView? holdElementModel;
    public eElementView? currentModel;

    public void SetPos(int row, int col) => (Row, Col) = (row, col);

    public void SetElementModel(eElementView view)
    {
        currentModel = view;
        view.targetCell = view.currentCell = this;
        view.Transform.Position = Transform.Position;
    }
}
